using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Progress.Story.Prompts;

/// <summary>Shows a badge while the next upgrade is affordable.</summary>
public sealed class UpgradeNotificationElementBehaviour : NextUpgradeWatcher
{
    public required Entity Notification { get; init; }

    // "default" is settled first, or the badge would flash up between one stage and the next.
    protected override void Show(bool hasNextStep, bool affordable)
    {
        if (!affordable)
            Notification.SetActive(false, animate: false);
        Notification.SetActive(hasNextStep, LockReasons.ChapterCompleted, animate: hasNextStep);
        if (affordable)
            Notification.SetActive(true);
    }
}

/// <summary>Marks the badge that says an upgrade is affordable.</summary>
public sealed class AvailableUpgradeIndicatorElementBehaviour : Behaviour;

/// <summary>Marks the part of that badge which moves.</summary>
public sealed class UpgradeNotificationAnimationBehaviour : Behaviour;
