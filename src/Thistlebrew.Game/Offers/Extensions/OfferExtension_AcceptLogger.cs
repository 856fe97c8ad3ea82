using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Offers.Extensions;

/// <summary>Tells analytics that an offer was accepted.</summary>
public class OfferExtension_AcceptLogger : OfferExtension_OnAccept<OfferBehaviour>
{
    public required string AcceptSentence { get; init; }

    protected override void OnOfferAccepted() => AnalyticsLogger.LogOffer(Offer.OfferId, AcceptSentence);
}

/// <summary>Tells analytics that a special offer was accepted.</summary>
public sealed class OfferExtension_SpecialOfferAcceptLogger : OfferExtension_AcceptLogger
{
    protected override void OnOfferAccepted() => AnalyticsLogger.LogOffer($"SO_{Offer.OfferId}", AcceptSentence);
}
