using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>The popup of one pack. It tells the controller when the pack is bought.</summary>
public sealed class SpecialOfferPopup : ViewEntity
{
    /// <summary>The view id that every pack's popup has.</summary>
    public const string PopupId = "SpecialOfferPopup";

    public required OfferBehaviour Offer { get; init; }

    public void Set(string offerId) => Offer.SetOfferId(offerId);

    protected override void HandleEnabled()
    {
        Offer.Accepted += OnAccepted;
        base.HandleEnabled();
    }

    protected override void HandleDisabled()
    {
        Offer.Accepted -= OnAccepted;
        base.HandleDisabled();
    }

    private void OnAccepted() => SpecialOfferController.Required.Purchase(Offer.OfferId);
}
