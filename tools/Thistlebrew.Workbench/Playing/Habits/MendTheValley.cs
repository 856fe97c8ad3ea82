using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>
/// Buys every upgrade as soon as it can be afforded, and moves on from a finished stage. A step that stays locked after it
/// was paid waits for flows ahead of it, so the player goes back to the board and comes again after its next delivery.
/// </summary>
internal sealed class MendTheValley : IScreenHabit
{
    private int? _lockedAtDelivery;

    private static int Deliveries => AppData.Instance.TotalDeliveryCount;

    private bool WaitsForADelivery => _lockedAtDelivery == Deliveries;

    public bool Try(Hand hand, bool isOnBoard)
    {
        if (isOnBoard)
            return Story.CanGoOn && !WaitsForADelivery && hand.Leave("Story");
        if (WaitsForADelivery)
            return hand.Leave("Board") || hand.Press("CloseUpgrade");
        if (hand.Press("NextStage", "Onwards") || (Story.CanAffordUpgrade && hand.Press("BuyUpgrade", "UpgradeHandle")))
            return true;
        if (!Story.CanAffordUpgrade || !Hand.IsLocked("BuyUpgrade"))
            return false;

        // Buy is locked for a moment after every payment, too.
        hand.Rest();
        _lockedAtDelivery = Hand.IsLocked("BuyUpgrade") ? Deliveries : null;
        return true;
    }
}
