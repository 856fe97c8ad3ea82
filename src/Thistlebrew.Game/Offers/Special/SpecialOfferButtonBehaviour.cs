using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>Opens the special offer, and tells analytics from where.</summary>
public sealed class SpecialOfferButtonBehaviour : Behaviour
{
    private string _source = "";
    private string _offerId = "";

    public required Button Button { get; init; }
    public Button? CloseButton { get; init; }

    public void Set(string source, string offerId) => (_source, _offerId) = (source, offerId);

    protected override void HandleEnabled()
    {
        Button.BindWhileEnabled(this, Open);
        CloseButton?.BindWhileEnabled(this, () => AnalyticsLogger.LogOffer(_source, $"{_offerId}_Close"));
    }

    private void Open()
    {
        AnalyticsLogger.LogOffer(_source, $"{_offerId}_Go");
        SpecialOfferController.Required.Offer();
    }
}
