using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Customers.LabOffers;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>The right end of the counter, where an invitation to the lab stays in sight however the row is scrolled.</summary>
internal static class LabOfferStand
{
    private const float Width = 244;

    public static CustomerSpawner_PotionLab AddTo(MergeFrame frame, SceneObject strip, SceneObject shelf)
    {
        var popup = frame.PopupLayer.Place(LabOfferPopup.Build());
        var stand = Panels.Row(0).Named("Lab stand")
            .Docked(Anchor.BottomRight, 0, CustomerRow.Margin).Sized(0, CustomerCards.Height);
        stand.Alignment = Anchor.Bottom;
        var post = Post().At(Anchor.BottomLeft, Screen.Width, CustomerRow.Margin - 6).Inactive();
        strip.Holding(post, stand.With(new RoomMaker { Neighbour = shelf, Post = post.Object, Rail = frame.SideRail }));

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

        var view = new CustomerElement_PotionOffer
        {
            Enabled = false,
            CharacterContainer = character,
            CharacterIconPathPrefix = Characters.Folder,
        };
        return view.AsObject("Lab visitor").Pivoted(Anchor.Bottom).Sized(Width, CustomerCards.Height).Holding(body).With(
            Characters.Entrance(),
            new CustomerExtension_GenericCost { Payment = popup.Payment },
            new CustomerExtension_TimeLimited { Texts = [clock.Label, popup.Countdown] },
            new Invitation { Opener = card, Popup = popup });
    }

    private static StackLayout Caption() =>
        Panels.Row(6, Pictures.Icon("icons/flask", 56).Wiggling(), Labels.Outlined(size: 42).Localized("LabOfferOpen").Hugging());

    // The row is cut off where the stand or the rail begins, and seems to pass behind this.
    private static Shape Post() =>
        Panels.Plate(Theme.Wood, 10).Pivoted(Anchor.Bottom).Sized(26, 312)
            .Holding(Panels.Plate(Theme.Gold, 20).At(Anchor.Top).Sized(40));

    /// <summary>Lends the popup to a visitor for as long as the offer stands.</summary>
    private sealed class Invitation : ComponentExtension<CustomerElement_Offer>
    {
        public required Button Opener { get; init; }
        public required LabOfferPopup Popup { get; init; }

        protected override void HandleEnabled()
        {
            base.HandleEnabled();
            Opener.BindWhileEnabled(this, Open);
            Popup.Decline.BindWhileEnabled(this, BaseComponent.Decline);
        }

        protected override void HandleDisabled()
        {
            base.HandleDisabled();
            if (Popup.View.ActiveSelf)
                Popup.View.SetActive(false);
        }

        private void Open()
        {
            Popup.Introduce(BaseComponent.CustomerBase?.CharacterId);
            PopupQueueDisplayController.Required.RegisterPopup(Popup.View);
        }
    }

    /// <summary>
    /// Ends the row before the stand and the rail, so that no customer stands under a button, and sets the post there
    /// while the row runs on behind it or a visitor stands beside it.
    /// </summary>
    private sealed class RoomMaker : Behaviour
    {
        public required SceneObject Neighbour { get; init; }
        public required SceneObject Post { get; init; }
        public required SideRail Rail { get; init; }

        private SceneObject Row => field ??= Neighbour.Require<ScrollBehaviour>().Content;

        protected override void HandleLateFrame()
        {
            var end = Screen.Width - Rail.Room - Object.Size.X;
            Object.AnchoredPosition = Object.AnchoredPosition with { X = -Rail.Room };
            Neighbour.Size = Neighbour.Size with { X = end };
            Post.AnchoredPosition = Post.AnchoredPosition with { X = end };
            var shown = end < Screen.Width && (Object.Size.X > 0 || Row.Size.X > end);
            if (Post.Active != shown)
                Post.Active = shown;
        }
    }
}
