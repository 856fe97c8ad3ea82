using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Offers.Extensions;

/// <summary>Closes an offer's popup a moment after the offer is accepted.</summary>
public sealed class OfferExtension_CloseOnClaim : OfferExtension_OnAccept<OfferBaseBehaviour>
{
    public required Entity Entity { get; init; }
    public float CloseDelay { get; init; }

    protected override void OnOfferAccepted()
    {
        Offer.StopTakingPayment();
        this.DoAfterTime(CloseDelay, () => Entity.SetActive(false));
    }
}
