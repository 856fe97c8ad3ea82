/*
 * Gives a button a click handler that opens a popup of setting switches, help buttons and a
 * version line. Build makes the rows first, sums their heights for the frame, and then nests the
 * promo code popup in the settings popup's object. Each call of OpenedBy keeps its popup in a
 * closure, so openers share nothing.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Offers.PromoCodes;
using Thistlebrew.Game.Services.Settings;
using Thistlebrew.Game.Services.Shell;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Fitters;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Settings;

/// <summary>The settings popup, and the gear that opens it in any scene.</summary>
public static class SettingsPopup
{
    public const string Id = "SettingsPopup";

    private const string ContactAddress = "owl@thistlebrew.example";
    private const string PrivacyPage = "https://thistlebrew.example/privacy";
    private const float RowGap = 20;
    /// <summary>
    /// Serves as the version line's own height and as its share of the frame, so the two stay
    /// equal.
    /// </summary>
    private const float FooterHeight = 48;

    // Where a notification also shows a message; elsewhere the window only flashes.
    private static readonly string[] MessagingPlatforms = ["Linux", "macOS"];

    /// <summary>The gear button. Its popup is built at the first tap and goes with the scene.</summary>
    public static Button Gear() => OpenedBy(Buttons.Icon("icons/gear", Tone.Magic).Named("Settings"));

    /// <summary>Makes any button open the settings.</summary>
    public static Button OpenedBy(Button button)
    {
        // Captured by the handler below: the first click builds and places the popup, and later
        // clicks show that same instance. Two buttons passed in here get two popups.
        Popup<ViewEntity>? popup = null;
        button.Clicked += () => (popup ??= SceneTree.Scene.Place(Build())).Show();
        return button;
    }

    // The frame takes its height from the rows that stay.
    private static SceneObject[] Rows(Button promoCode) =>
    [
        Switches.Row("icons/sound-on", "SettingsSound", Switch("Sound", new SoundToggleButtonBehaviour())),
        Switches.Row("icons/vibration", "SettingsVibration", Switch("Vibration", new VibrationToggleButtonBehaviour())),
        Switches.Row("icons/bell", "SettingsNotifications", Switch("Notifications", new NotificationToggleButtonBehaviour()))
            .With(new PlatformSpecificElementBehaviour { Platforms = MessagingPlatforms }),
        Switches.Row("icons/ticket", "PromoCodeTitle", promoCode),
        Switches.Row("icons/mail", "SettingsContact", ContactButton()),
        Switches.Row("icons/lock", "SettingsPrivacy", PrivacyButton()),
    ];

    private static Popup<ViewEntity> Build()
    {
        var promoCodeButton = Buttons.Text(Labels.Outlined().Localized("PromoCodeShow"), Tone.Teal, 220, 96).Named("PromoCode");
        // Kept in a variable, apart from the column, because the rows' heights are summed for the
        // frame below.
        var rows = Rows(promoCodeButton);
        var column = Panels.Column(RowGap, [.. rows, Version()]).Docked(Anchor.Top);
        // Each row counts with one gap after it, the last gap being the one above the version
        // line. If the six rows were 100 high each, this would give 6 * 120 + 48 = 768.
        var settings = Popups.Frame(new(Id, "SettingsTitle", rows.Sum(row => row.Size.Y + RowGap) + FooterHeight))
            .Containing(column).FittedTo(column);
        // The promo code popup is built from the settings popup, yet the button that opens it sits
        // in a row inside those settings. So the button comes first, then the two popups, and the
        // button gets its behaviour last.
        var promoCode = settings.Object.Place(PromoCodePopup.Build(settings));
        promoCodeButton.With(new PromoCodeViewButton { Popup = promoCode });
        return settings;
    }

    private static INode Switch(string name, SettingsToggleBehaviour setting) => Switches.OnOff().Named(name).With(setting);

    private static Button ContactButton()
    {
        var button = Buttons.Text(Labels.Outlined().Localized("SettingsWrite"), Tone.Teal, 220, 96).Named("Contact");
        // The caption is set by its key, but the mail's body is looked up as text here, while the
        // popup is being built.
        return button.With(new ContactButtonBehaviour
        {
            Button = button,
            RecipientEmail = ContactAddress,
            Subject = "Thistlebrew",
            Body = LocalizationController.GetText("SettingsContactBody"),
        });
    }

    private static Button PrivacyButton() =>
        Buttons.Text(Labels.Outlined().Localized("SettingsRead"), Tone.Teal, 220, 96).Named("Privacy")
            .With(new UrlRooterButtonBehaviour { Url = new(PrivacyPage) });

    private static SceneObject Version() => new SceneObject("Version").Sized(600, FooterHeight).Holding(
        Labels.Body(size: 30).Shaded(Theme.SoftInk).Localized("SettingsVersion", ("$V", Installation.AppVersion)).Fill());
}
