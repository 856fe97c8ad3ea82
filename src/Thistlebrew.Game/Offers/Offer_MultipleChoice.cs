using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Offers;

/// <summary>Alternatives, of which the player takes one.</summary>
public sealed class Offer_MultipleChoice : OfferBaseBehaviour
{
    public required OfferBaseBehaviour[] Offers { get; init; }

    public override void StopTakingPayment()
    {
        base.StopTakingPayment();
        foreach (var offer in Offers)
            offer.StopTakingPayment();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        foreach (var offer in Offers)
        {
            offer.Payment?.SetEnable(true, LockReasons.OfferActive);
            offer.Accepted += OnCostPaid;
            UndoOnDisable(() => offer.Accepted -= OnCostPaid);
        }
    }
}
