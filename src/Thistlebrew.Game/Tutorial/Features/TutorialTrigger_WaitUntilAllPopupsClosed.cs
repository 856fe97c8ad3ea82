using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Triggers;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Lets the popups of a new level have their say before the collection is introduced.</summary>
public sealed class TutorialTrigger_WaitUntilAllPopupsClosed : TutorialTriggererBehaviour
{
    public const string FlowId = "CollectionTutorial";

    /// <summary>Seconds of real time, in which popups may still be queued.</summary>
    public required float Delay { get; init; }

    /// <summary>Whether the player is where the tutorial takes place, and free for it.</summary>
    public Func<bool>? IsGoodMoment { get; init; }

    public override void RunLogics() => this.DoAfterTime(Delay, () => PopupQueueDisplayController.DoWhenEmpty(
        () => this.HoldFlow(FlowId, StartTutorial, IsGoodMoment), UndoOnDisable));
}
