/*
 * Works only away from the board, and tries claim buttons, then free payments, then whatever leads
 * to a collection gift.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Progress.Collection;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Claims new levels, free offers and the collection's gifts.</summary>
internal sealed class TakeWhatIsFree : IScreenHabit
{
    public bool Try(Hand hand, bool isOnBoard) => !isOnBoard
        && (hand.Press("ClaimLevel", "Gift") || SceneTree.FindAll<Payment_Free>().Exists(hand.Tap) || TurnToGifts(hand));

    /// <summary>
    /// While a gift element is in the scene only scrolling is tried; the tabs with an active
    /// notification get their turn once there is none.
    /// </summary>
    private static bool TurnToGifts(Hand hand) =>
        SceneTree.Find<DiamondGiftBoxElementBehaviour>() is { } gift
            ? hand.ScrollTo(gift)
            : SceneTree.FindAll<CollectionTabNotificationElementBehaviour>()
                .Exists(tab => tab.NotificationElement.Active && hand.Tap(tab));
}
