using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>Offers the pack that is on sale.</summary>
public sealed class SpecialOfferTriggerBehaviour : OfferTriggerBehaviour
{
    public override bool CanActivate() =>
        Enabled && Config.SpecialOfferEnabled && SpecialOfferController.Existing is { IsReady: true, OfferActive: true };

    protected override void Offer()
    {
        SpecialOfferController.OfferLoaded += OnOfferLoaded;
        SpecialOfferController.OfferLoadFailed += GiveUp;
        UndoOnAnswer(StopAwaitingLoad);
        if (!SpecialOfferController.Required.Offer())
            GiveUp();
    }

    private void OnOfferLoaded(SceneObject loaded)
    {
        StopAwaitingLoad();
        var popup = loaded.Require<SpecialOfferPopup>();
        TargetOffer = popup.Offer;
        AwaitOutcome(popup);
        // A popup that is replaced while it waits in the queue never opens, and so never closes.
        popup.UndoOnDestroy(UntilAnswered(GiveUp));
    }

    private void GiveUp() => Answer(false);

    private void StopAwaitingLoad()
    {
        SpecialOfferController.OfferLoaded -= OnOfferLoaded;
        SpecialOfferController.OfferLoadFailed -= GiveUp;
    }
}
