/*
 * Opens a waiting invitation or gift, and otherwise the collection when its notification is
 * active.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Collection;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Looks at what calls for attention around the board: an invitation, the daily gift, the collection.</summary>
internal sealed class RunErrands : IBoardHabit
{
    private static readonly TimeSpan BetweenCollections = TimeSpan.FromMinutes(3);

    private DateTimeOffset _lastCollected;

    public bool Try(Hand hand, Glance board) => hand.Press("OpenLabOffer", "OpenDailyGift") || OpenCollection(hand);

    private bool OpenCollection(Hand hand)
    {
        var now = hand.Game.Time.Now;
        // The unset time lies far in the past, so the first look is never held back; Duration
        // ignores the sign, should the clock have moved backward.
        if ((now - _lastCollected).Duration() < BetweenCollections
            || SceneTree.Find<CollectionButtonNotificationBehaviour>() is not { NotificationElement.Active: true })
        {
            return false;
        }
        // Noted before the press, so a failed press also waits three minutes.
        _lastCollected = now;
        return hand.Press("Collection");
    }
}
