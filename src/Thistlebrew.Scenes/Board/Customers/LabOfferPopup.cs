/*
 * Builds the popup that invites the player to the lab, and exposes the pieces that a visitor has
 * to wire up. Build offers two ways to accept, a free button and an ad button, both held by one
 * GenericPaymentBehaviour; the decline button gets no action here. Introduce has to run before
 * each showing, because one popup serves one visitor after another.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Ui.Animation.Idle;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>The invitation to the lab. Closing it leaves the offer standing; only its own button declines.</summary>
internal sealed record LabOfferPopup(
    ViewEntity View, Image Host, LocalizedText_Parameters Pitch, Label Countdown,
    GenericPaymentBehaviour Payment, Button Decline)
    : Piece(View.Object)
{
    private const string Id = "LabOffer";

    public static LabOfferPopup Build()
    {
        var pitch = Labels.Body().Localizer("LabOfferPitch", ("$P", "")).Docked(Anchor.Top).Sized(740, 150);
        var clock = Counters.Amount("icons/clock", size: 42).Docked(Anchor.Top, 0, -160);
        var decline = Buttons.Text(Labels.Outlined(size: 38).Localized("LabOfferDecline"), Tone.Wood, 290).Named("DeclineLab");
        var payment = new GenericPaymentBehaviour { PaymentMethods = [Accept(), AdButtons.Payment(Id)] };
        // Spreads the same payment objects that the behaviour holds, so a method added there gets
        // its place in the row too. Decline comes first.
        var buttons = Panels.Row(24, [decline, .. payment.PaymentMethods]).Docked(Anchor.Bottom, 0, 10).Sized(0, 116);

        var popup = Popups.Frame(new(Id, "LabOfferTitle", 380) { Illustration = "illustrations/lab-offer" })
            .Containing(pitch, clock, buttons.With(payment));
        var host = Pictures.Blank(288).Named("Host").Docked(Anchor.TopLeft, 38, -84);
        // A popup without an illustration leaves the host without a parent, so the character is
        // then not shown.
        popup.Illustration?.Holding(host);
        return new(popup.View, host, pitch, clock.Label, payment, decline);
    }

    /// <summary>Puts the one who is asking into the picture and the text.</summary>
    public void Introduce(string? characterId)
    {
        // The id is null when the visitor has no CustomerBase, so both lookups have to accept
        // null.
        Host.Picture = Characters.PictureOf(characterId);
        Pitch.SetParameter("$P", Characters.NameOf(characterId));
    }

    // The button breathes only while the offer takes it, not after it has been accepted.
    private static Payment_Free Accept()
    {
        var button = Buttons.Text(Labels.Outlined(size: 44).Localized("LabOfferAccept"), Tone.Go).Named("AcceptLab").Beckoning();
        var accept = OfferPieces.Free(button);
        // The target relies on Beckoning having given the button its ButtonIdleAnimationBehaviour;
        // without that call there would be nothing to switch on and off.
        button.With(new ComponentExtension_EnableWithComponent
        {
            BaseComponent = accept,
            TargetComponent = button.Object.Get<ButtonIdleAnimationBehaviour>()!,
        });
        return accept;
    }
}
