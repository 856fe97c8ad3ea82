/*
 * Keeps a badge object switched on or off by a question that each subclass answers through
 * HasGifts. The base class listens to the collection's static events only while enabled, and asks
 * again after a claim or a progression. One subclass asks about the whole collection, the other
 * about its own tab.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Shows a badge while gifts wait in the collection.</summary>
public abstract class CollectionNotification : Behaviour
{
    public required SceneObject NotificationElement { get; init; }

    protected abstract bool HasGifts { get; }

    protected override void HandleEnabled()
    {
        CollectionController.RewardClaimed += UpdateBadge;
        CollectionController.ItemProgressionChanged += OnProgression;
        // Catches up with changes made while the badge was disabled, when no event reached it.
        UpdateBadge();
    }

    protected override void HandleDisabled()
    {
        CollectionController.RewardClaimed -= UpdateBadge;
        CollectionController.ItemProgressionChanged -= OnProgression;
    }

    private void OnProgression(BoardItem item) => UpdateBadge();

    private void UpdateBadge() => NotificationElement.Active = HasGifts;
}

/// <summary>The badge of the collection's button.</summary>
public sealed class CollectionButtonNotificationBehaviour : CollectionNotification
{
    protected override bool HasGifts => CollectionController.Required.HasUnclaimedRewards();
}

/// <summary>The badge of one tab.</summary>
public sealed class CollectionTabNotificationElementBehaviour : CollectionNotification
{
    /// <summary>
    /// Read afresh at each update. Until the tab's Set has run the index is 0, the first tab.
    /// </summary>
    protected override bool HasGifts =>
        CollectionController.Required.HasReward(this.Require<CollectionToggleElement>().CollectionIndex);
}
