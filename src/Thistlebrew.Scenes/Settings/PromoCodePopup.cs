/*
 * Builds the popup that shows a promo code with a button to copy it, framed to take the place of
 * the settings popup. Build lays out the picture, text, code well and button, then attaches the
 * behaviour that works with the code label and the button, and returns it to the caller.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Offers.PromoCodes;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Settings;

/// <summary>The popup that shows a promo code, in the place of the settings.</summary>
internal static class PromoCodePopup
{
    public static PromoCodeDisplayPopup Build(Popup<ViewEntity> settings)
    {
        // The label is built without a code; PromoCodeDisplayPopup receives it as CodeText.
        var code = Labels.Strong(size: 54).Named("Code").Fill(16);
        var copy = CopyButton();
        // Measured from the top, the text spans 170 to 280 and the well 310 to 440. The button is
        // 116 tall, so it starts at 494 of the 610.
        var popup = Popups.Frame(new("PromoCodePopup", "PromoCodeTitle", 610)).InPlaceOf(settings).Containing(
            Pictures.Icon("icons/ticket", 170).Docked(Anchor.Top, 0, 10),
            Labels.Body(size: 36).Localized("PromoCodeText").Docked(Anchor.Top, 0, -170).Sized(740, 110),
            Panels.Well().Docked(Anchor.Top, 0, -310).Sized(740, 130).Holding(code),
            copy.Docked(Anchor.Bottom));
        return popup.Object.Attach(new PromoCodeDisplayPopup { CodeText = code, Button = copy });
    }

    private static Button CopyButton()
    {
        var face = Counters.Price("icons/copy");
        face.Label.Localized("PromoCodeCopy");
        // The tick starts hidden, and OpenButtonBehaviour gets it as the container to open.
        var done = Badges.Done().Named("Copied").OnCorner().Inactive().PoppingIn();
        var button = Buttons.Raised(Tone.Go, 380, 116, face).Named("CopyCode").Holding(done)
            .With(new OpenButtonBehaviour { Container = done });

        // The tick is for this showing of the code only.
        button.Clicked += () => button.UndoOnDisable(() => done.Active = false);
        return button;
    }
}
