using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Offers.Extensions;

/// <summary>Reacts when an offer is accepted.</summary>
public abstract class OfferExtension_OnAccept<TOffer> : Behaviour where TOffer : OfferBaseBehaviour
{
    public required TOffer Offer { get; init; }

    protected abstract void OnOfferAccepted();

    protected override void HandleEnabled() => Offer.Accepted += OnOfferAccepted;

    protected override void HandleDisabled() => Offer.Accepted -= OnOfferAccepted;
}
