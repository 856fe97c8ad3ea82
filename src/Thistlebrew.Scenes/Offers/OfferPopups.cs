/*
 * Builds the popups that sell or give something, in two shapes: a row of cards of which one is
 * taken, and a pack of items for one price. The card popups go through CardsPlan and OneOf, which
 * join the cards' offers into one choice. The pack popups lay out items and a button, then attach
 * a single offer to them. Both shapes pass through Dressed, which ties the popup's closing to the
 * claim. The OfferPopup that comes out pairs the view with its offer, and Trigger turns that pair
 * into what a feature hands to its controllers.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Offers;
using Thistlebrew.Game.Offers.Extensions;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Progress.Energy;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers.Tables;

namespace Thistlebrew.Scenes.Offers;

/// <summary>A popup that makes one offer, or one choice of offers.</summary>
public sealed record OfferPopup(ViewEntity View, OfferBaseBehaviour Offer) : Piece(View.Object)
{
    public PopupOfferTriggerBehaviour Trigger() => new() { View = View, TargetOffer = Offer };
}

/// <summary>The popups in which offers are made. Each closes a moment after its offer is taken.</summary>
public static class OfferPopups
{
    /// <summary>The width of a popup that holds three cards.</summary>
    public const float WideEnoughForCards = 950;

    /// <summary>
    /// Pitch and well reach 116 + 220 = 336 down from the top, and the button 6 + 116 = 122 up from
    /// the bottom, which leaves 32 between them. SpecialOffers adds its countdown's height to this.
    /// </summary>
    public const float PackHeight = 490;
    private const float PitchHeight = 116;

    public static OfferPopup OutOfEnergy(EnergyOfferRows rows)
    {
        // The cards come before the frame because the view is given their payments and objects.
        // The diamonds and ad cards fit side by side at 350 + 14 + 350 = 714, but all three would
        // take 1128, more than the popup's 950.
        var (free, diamonds, ad) = (OfferCard.Of(rows.Free, 400), OfferCard.Of(rows.Diamonds, 350), OfferCard.Of(rows.Ad, 350));
        var plan = CardsPlan(OutOfEnergyPopup.PopupId, "OutOfEnergyTitle", "illustrations/out-of-energy");
        var popup = Popups.Frame(plan, (animator, close) => new OutOfEnergyPopup
        {
            Id = plan.Id,
            Animator = animator,
            CloseButton = close.Object,
            FreePayment = free.Payment,
            AdPayment = ad.Payment,
            FreeOfferContainer = free.Object,
            CurrencyOfferButton = diamonds.Object,
            AdOfferContainer = ad.Object,
        });
        var pitch = Pitch("OutOfEnergyText").With(new LocalizedTextExtension_ConfigInjector { ConfigKey = ConfigKeys.MaxEnergyCount });
        // The cards start hidden; the view holds all three objects, and showing them is left to
        // it.
        return OneOf(popup, pitch, [free.Inactive(), diamonds.Inactive(), ad.Inactive()]);
    }

    public static OfferPopup Choice(OfferRow[] rows) => OneOf(
        Popups.Frame(CardsPlan("ChoiceOffer", "ChoiceOfferTitle", "illustrations/choice-offer")),
        Pitch("ChoiceOfferText"),
        [.. rows.Select(row => OfferCard.Of(row))]);

    /// <summary>A few items for one price. The popup's id is the row's.</summary>
    public static OfferPopup Pack(OfferRow row, string illustration, PopupClosing closing = PopupClosing.HidesView)
    {
        var plan = new PopupPlan(row.Id, row.NameKey, PackHeight) { Illustration = illustration, Closing = closing };
        var popup = Pack(row, plan, (animator, _) => new ViewEntity { Id = plan.Id, Animator = animator });
        // The view made above drops the offer it is handed, so the offer is looked up in the
        // popup's content.
        var offer = popup.Content.GetBelow<OfferBehaviour>() ?? throw new InvalidOperationException($"{plan.Id} holds no offer.");
        return new(popup.With(TableOffer.AcceptLogger(offer)).View, offer);
    }

    /// <summary>A pack's popup with a view of its own class, made from the frame's animator and the offer.</summary>
    public static Popup<TView> Pack<TView>(OfferRow row, PopupPlan plan, Func<AnimatorBehaviour, OfferBehaviour, TView> makeView)
        where TView : ViewEntity
    {
        var items = Panels.Row(28).Sized(170);
        var button = TableOffer.ButtonFor(row, 380, 116).Docked(Anchor.Bottom, 0, 6);
        var well = Panels.Well().Docked(Anchor.Top, 0, -PitchHeight).Sized(700, 220).Holding(items);
        var goods = new SceneObject("Goods").Fill().Holding(Pitch(row.TextKey), well, button);
        // The offer is made inside this callback because it needs the frame's close button to be
        // declined with. Goods therefore holds no offer until Frame has run, and the Require below
        // must stay after it.
        var popup = Popups.Frame(plan, (animator, close) =>
            makeView(animator, TableOffer.AttachTo(goods, row, new(items, () => OfferPieces.ItemTile()), button, close)));
        var offer = goods.Require<OfferBehaviour>();
        // Only declining is logged here. Each caller adds its own accept logger, as the plain Pack
        // and SpecialOffers do.
        return Dressed(popup.Containing(goods), offer).With(
            new OfferExtension_DeclineLogger { Offer = offer, Button = popup.Close, DeclineSentence = TableOffer.Declined });
    }

    /// <summary>
    /// The height is 116 for the pitch, 400 for the cards and 10 for the margin that OneOf leaves
    /// beneath them: 526.
    /// </summary>
    private static PopupPlan CardsPlan(string id, string titleKey, string illustration) =>
        new(id, titleKey, PitchHeight + OfferCard.Height + 10) { Illustration = illustration, Width = WideEnoughForCards };

    private static OfferPopup OneOf<TView>(Popup<TView> popup, Label pitch, OfferCard[] cards) where TView : ViewEntity
    {
        // Closing declines the choice as a whole, so it is logged under the popup's id. Acceptance
        // needs no logger here, as OfferCard.Of gives each card one.
        var choice = new Offer_MultipleChoice { Offers = [.. cards.Select(card => card.Offer)], DeclineButtons = [popup.Close] };
        var logger = new OfferDeclineLoggingBehaviour
        {
            Button = popup.Close,
            OfferType = popup.View.Id,
            DeclineSentence = TableOffer.Declined,
        };
        Dressed(popup.Containing(pitch, OfferCard.Row(cards).Docked(Anchor.Bottom, 0, 10)), choice).With(choice, logger);
        return new(popup.View, choice);
    }

    private static Popup<TView> Dressed<TView>(Popup<TView> popup, OfferBaseBehaviour offer) where TView : ViewEntity
    {
        popup.Illustration?.Twinkling();
        return popup.WithPicturesPrepared().Holding(Hud.Wallet())
            .With(new OfferExtension_CloseOnClaim { Offer = offer, Entity = popup.View, CloseDelay = 0.25f });
    }

    /// <summary>
    /// Being 16 shorter than PitchHeight, the text keeps that gap above the well or the cards.
    /// </summary>
    private static Label Pitch(string textKey) =>
        Labels.Body().Localized(textKey).Docked(Anchor.Top).Sized(760, PitchHeight - 16);
}
