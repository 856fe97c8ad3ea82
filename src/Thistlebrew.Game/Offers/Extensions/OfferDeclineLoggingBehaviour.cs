using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Offers.Extensions;

/// <summary>Tells analytics of a declined offer that has no offer view of its own.</summary>
public sealed class OfferDeclineLoggingBehaviour : Behaviour
{
    public required Button Button { get; init; }
    public required string OfferType { get; init; }
    public required string DeclineSentence { get; init; }

    protected override void HandleEnabled() =>
        Button.BindWhileEnabled(this, () => AnalyticsLogger.LogOffer(OfferType, DeclineSentence));
}
