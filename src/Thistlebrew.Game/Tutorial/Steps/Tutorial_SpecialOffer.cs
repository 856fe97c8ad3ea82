/*
 * Completes the step when the offer's popup closes, or skips it when there is no offer to show.
 */
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Tutorial.Steps;

/// <summary>Opens the special offer, and is over when its popup closes.</summary>
public sealed class Tutorial_SpecialOffer : TutorialBehaviour
{
    public required string ViewId { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // Subscribed before the offer is requested, so that a failure reported during the call is
        // heard. Such a failure can end the step at once, hence the IsRunning check before
        // listening for the popup.
        SpecialOfferController.OfferLoadFailed += OnNoOffer;
        if (!SpecialOfferController.Required.Offer())
            OnNoOffer();
        else if (IsRunning)
            ViewEntity.Closed += OnViewClosed;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        SpecialOfferController.OfferLoadFailed -= OnNoOffer;
        ViewEntity.Closed -= OnViewClosed;
    }

    private void OnNoOffer() => Skip("Special offer");

    private void OnViewClosed(string id)
    {
        if (id == ViewId)
            Complete();
    }
}
