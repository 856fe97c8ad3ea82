/*
 * Builds the fixed place for lab visitors at the right of the counter, with the popup they open
 * and the posts at the row's ends. AddTo makes one popup and one stand, and returns a spawner
 * whose template builds a visitor on demand. Visitors share that popup: its payment, its countdown
 * and its buttons are tied to whichever visitor is enabled, so only one offer should stand at a
 * time.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Customers.LabOffers;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>
/// The right end of the counter, where an invitation to the lab stays in sight however the row is scrolled, and the posts
/// that mark where the row is cut off.
/// </summary>
internal static class LabOfferStand
{
    private const float Width = 244;

    public static CustomerSpawner_PotionLab AddTo(MergeFrame frame, BoardScreen board, SceneObject shelf)
    {
        var popup = frame.PopupLayer.Place(LabOfferPopup.Build());
        // Starts with no width, which RowEnds reads as nobody standing here. With a visitor 244
        // wide and a rail that takes 100, the row ends 344 short of the screen's right edge.
        var stand = Panels.Row(0).Named("Lab stand")
            .Docked(Anchor.BottomRight, 0, CustomerRow.Margin).Sized(0, CustomerCards.Height);
        stand.Alignment = Anchor.Bottom;
        // Both posts start inactive at the screen's edges; RowEnds then moves them and decides
        // when each one shows.
        var (startPost, endPost) = (Post(0), Post(Screen.Width));
        // RowEnds must sit on the stand itself, since it moves its own object and measures that
        // object's width.
        board.CustomerStrip.Holding(startPost, endPost, stand.With(new RowEnds
        {
            Row = shelf,
            ImportSpot = board.ImportSpot,
            StartPost = startPost.Object,
            EndPost = endPost.Object,
            Nook = frame.LeftNook,
            Rail = frame.SideRail,
        }));

        return new()
        {
            CustomerParent = stand.Object,
            CustomerTemplate = () => Visitor(popup),
            SpecialCustomerIds = ["Alchemist", "Raven"],
        };
    }

    private static CustomerElement_PotionOffer Visitor(LabOfferPopup popup)
    {
        var character = Characters.Spot();
        var clock = Counters.Price("icons/clock", size: 30).Docked(Anchor.Bottom, 0, 8);
        var card = Buttons.Raised(Tone.Magic, Width - 40, CustomerCards.Height, Caption().At(0, 14), clock).Named("OpenLabOffer");
        var body = new SceneObject("Body").Docked(Anchor.Bottom).Sized(Width, CustomerCards.Height)
            .Holding(Sparkles.Glow(Width * 1.3f).At(Anchor.Top, 0, 80).Glimmering(), character.Twinkling(), card);

        // The element starts disabled and is not switched on here, so building a visitor does not
        // yet start the offer.
        var view = new CustomerElement_PotionOffer
        {
            Enabled = false,
            CharacterContainer = character,
            CharacterIconPathPrefix = Characters.Folder,
        };
        // The payment is the popup's own, so accepting there pays for this visitor, and one time
        // limit drives both the clock on the card and the one in the popup.
        return view.AsObject("Lab visitor").Pivoted(Anchor.Bottom).Sized(Width, CustomerCards.Height).Holding(body).With(
            Characters.Entrance(),
            new CustomerExtension_GenericCost { Payment = popup.Payment },
            new CustomerExtension_TimeLimited { Texts = [clock.Label, popup.Countdown] },
            new Invitation { Opener = card, Popup = popup });
    }

    private static StackLayout Caption() =>
        Panels.Row(6, Pictures.Icon("icons/flask", 56).Wiggling(), Labels.Outlined(size: 42).Localized("LabOfferOpen").Hugging());

    // The row is cut off where the nook, the stand or the rail begins, and seems to pass behind this.
    private static Shape Post(float x) =>
        Panels.Plate(Theme.Wood, 10).Pivoted(Anchor.Bottom).Sized(26, 312).At(Anchor.BottomLeft, x, CustomerRow.Margin - 6)
            .Holding(Panels.Plate(Theme.Gold, 20).At(Anchor.Top).Sized(40)).Inactive();

    /// <summary>Lends the popup to a visitor for as long as the offer stands.</summary>
    private sealed class Invitation : ComponentExtension<CustomerElement_Offer>
    {
        public required Button Opener { get; init; }
        public required LabOfferPopup Popup { get; init; }

        protected override void HandleEnabled()
        {
            base.HandleEnabled();
            // The bindings end when this extension is disabled, so the shared popup's buttons do
            // not act on a visitor who has left.
            Opener.BindWhileEnabled(this, Open);
            Popup.Decline.BindWhileEnabled(this, BaseComponent.Decline);
        }

        protected override void HandleDisabled()
        {
            base.HandleDisabled();
            // An offer can end while its popup is still open. Hiding it then keeps the player from
            // answering an invitation that no longer stands.
            if (Popup.View.ActiveSelf)
                Popup.View.SetActive(false);
        }

        private void Open()
        {
            // Comes before the popup is queued, because it may still carry the previous visitor's
            // picture and name.
            Popup.Introduce(BaseComponent.CustomerBase?.CharacterId);
            PopupQueueDisplayController.Required.RegisterPopup(Popup.View);
        }
    }
}
