using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Offers.Extensions;

/// <summary>Tells analytics when the button that turns an offer down is tapped.</summary>
public sealed class OfferExtension_DeclineLogger : Behaviour
{
    public required OfferBehaviour Offer { get; init; }
    public required Button Button { get; init; }
    public required string DeclineSentence { get; init; }

    protected override void HandleEnabled() =>
        Button.BindWhileEnabled(this, () => AnalyticsLogger.LogOffer(Offer.OfferId, DeclineSentence));
}
