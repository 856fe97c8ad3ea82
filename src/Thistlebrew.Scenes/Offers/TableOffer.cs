using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers;
using Thistlebrew.Game.Offers.Extensions;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers.Tables;

namespace Thistlebrew.Scenes.Offers;

/// <summary>Keeps an offer's view true to its row of the table, and its button's tone true to the player's purse.</summary>
public sealed class TableOffer : Behaviour
{
    public const string Accepted = "Accepted";
    public const string Declined = "Declined";

    public required OfferRow Row { get; init; }
    public required OfferBehaviour Offer { get; init; }

    /// <summary>The button that pays for a row, named "Take" and the row's id.</summary>
    public static PaymentMethodBehaviour ButtonFor(OfferRow row, float width, float height)
    {
        PaymentMethodBehaviour method = row.CostType switch
        {
            CostType.RewardedAd => AdButtons.Payment(row.Id, width, height),
            CostType.Free => OfferPieces.Free(
                Buttons.Text(Labels.Outlined("", 48).Localized("OfferTake"), Tone.Go, width, height)),
            _ => OfferPieces.Priced(width, height),
        };
        return method.Named($"Take{row.Id}");
    }

    /// <summary>Makes <paramref name="owner"/> the view of a row, whose items and button it holds.</summary>
    public static OfferBehaviour AttachTo(
        INode owner, OfferRow row, ItemListView items, PaymentMethodBehaviour method, params Button[] declineButtons)
    {
        var payment = new GenericPaymentBehaviour { PaymentMethods = [method] };
        var offer = new OfferBehaviour
        {
            OfferId = row.Id,
            ContextItems = items,
            Payment = payment,
            DeclineButtons = declineButtons,
        };
        offer.Accepted += () => Sparkles.Merge.BurstAt(method);
        owner.With(payment, offer, new TableOffer { Row = row, Offer = offer });
        return offer;
    }

    public static OfferExtension_AcceptLogger AcceptLogger(OfferBehaviour offer) =>
        new() { Offer = offer, AcceptSentence = Accepted };

    protected override void HandleEnabled()
    {
        Offer.Set(Row.Build());
        if (this.GetBelow<PaymentExtension_AffordStateUpdater>() is { } tone)
            AppData.Stats[StatKeys.Inventory].BindWhileEnabled(this, tone.Refresh);
    }
}
