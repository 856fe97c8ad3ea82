using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>
/// Buys every upgrade as soon as it can be afforded, and moves on from a finished stage. A step that stays locked after it
/// was paid, or that the page does not offer at all, waits for flows ahead of it, so the player goes back to the board and
/// comes again after its next delivery.
/// </summary>
internal sealed class MendTheValley : IScreenHabit
{
    private int? _lockedAtDelivery;
    private int? _missedAtDelivery;

    private static int Deliveries => AppData.Instance.TotalDeliveryCount;

    private bool WaitsForADelivery => _lockedAtDelivery == Deliveries;

    public bool Try(Hand hand, bool isOnBoard)
    {
        if (isOnBoard)
            return Story.CanGoOn && !WaitsForADelivery && hand.Leave("Story");
        if (WaitsForADelivery)
            return hand.Leave("Board") || hand.Press("CloseUpgrade");
        if (hand.Press("NextStage", "Onwards") || (Story.CanAffordUpgrade && hand.Press("BuyUpgrade", "UpgradeHandle")))
        {
            _missedAtDelivery = null;
            return true;
        }
        if (!Story.CanAffordUpgrade)
            return false;
        if (Hand.IsLocked("BuyUpgrade"))
            return WaitWhileLocked(hand);
        if (!OffersNoStep)
            return false;

        // Between a step and the offer of the next there is only a moment.
        hand.Rest();
        return !OffersNoStep || LeaveForADelivery(hand);
    }

    private bool WaitWhileLocked(Hand hand)
    {
        // Buy is locked for a moment after every payment, too.
        hand.Rest();
        _lockedAtDelivery = Hand.IsLocked("BuyUpgrade") ? Deliveries : null;
        return true;
    }

    // While a step plays, or something covers the page, the way back to the board is out of reach too.
    private static bool OffersNoStep => IsStoryInView && Hand.Find("Board") is not null
        && Hand.Find("BuyUpgrade", "UpgradeHandle") is null && !Hand.IsLocked("BuyUpgrade");

    private static bool IsStoryInView =>
        SceneTree.Find<StoryPageTabs>() is { IsRunning: true, Carousel.CurrentIndex: StoryPages.Story };

    private bool LeaveForADelivery(Hand hand)
    {
        if (_missedAtDelivery is { } missed && missed != Deliveries)
        {
            throw new GameFault(
                $"The story offers no step although one can be afforded, even after a delivery.{Situation.Describe()}");
        }
        (_missedAtDelivery, _lockedAtDelivery) = (Deliveries, Deliveries);
        return hand.Leave("Board");
    }
}
