/*
 * Builds the menu that folds out under the gear, and the separate replay button beside the gear.
 * Replay, home and music are created waiting past the right edge, and SettingsMenuBehaviour gets
 * them with the spacing and the x they take when open. A dimmed backdrop over the whole area folds
 * the menu when tapped. Both replay buttons are built each time and given to
 * ReplayButtonConfigBehaviour together with the menu.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Lab.Buttons;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>A stage level's buttons: the gear with replay, home and music under it, and a replay button of its own.</summary>
internal static class FoldOut
{
    private const float Side = 116;
    private const float Spacing = 18;
    private const float Margin = 14;
    // Below the level's hint, which the buttons would otherwise hide.
    private const float FirstY = -LevelHud.BriefBottom - Spacing - Side / 2;

    public static SettingsMenuBehaviour Build()
    {
        var gear = LevelHud.Button("icons/gear", Tone.Magic, "LevelMenu").Docked(Anchor.TopRight, -Margin, -LevelHud.RowTop)
            .With(new ButtonSFXPlayer { SFXClip = Sounds.Popup });
        // Stands to the left of the gear with a gap of 10: 14 + 96 + 10 puts it 120 from the right
        // edge.
        var ownReplay = LevelHud.Button("icons/replay", Tone.Teal, "Retry").With(new ReplayButtonBehaviour())
            .Docked(Anchor.TopRight, -Margin - LevelHud.ButtonSide - 10, -LevelHud.RowTop);
        var replay = Waiting(Buttons.Icon("icons/replay", Tone.Teal, Side), "MenuRetry").With(new ReplayButton_Settings());
        var home = Waiting(Buttons.Icon("icons/home", Tone.Gold, Side), "MenuHome").With(new ReturnHomeButtonBehaviour());
        var music = Waiting(Switches.Icon("icons/music-on", "icons/music-off", Tone.Rose, Side), "Music")
            .With(new MusicButtonBehaviour());
        var backdrop = new Button().AsObject("MenuBackdrop").Fill()
            .Holding(Panels.Flat(Theme.Dim with { A = 0.45f }).Fill().Solid());

        // The opened x is -14 - 58 = -72, the centre of a 116 wide button that keeps the margin of
        // 14 to the edge.
        var menu = new SettingsMenuBehaviour
        {
            MainMenu = backdrop.Object,
            ToggleButton = gear,
            Buttons = [replay.Object],
            Spacing = Spacing,
            XPosOpened = -Margin - Side / 2,
        };
        // The buttons are added in the order replay, home, music, the same order in which they are
        // held below.
        menu.AddButton(home.Object);
        menu.AddButton(music.Object);
        // Folding needs the menu, so the backdrop's click can be tied only once the menu exists.
        backdrop.With(new CloseButtonBehaviour { Container = backdrop.Object }).Clicked += menu.Fold;
        // The exit lock covers the two replay buttons and home, but not music, which does not
        // leave the level.
        return menu.AsObject("FoldOut").Fill().Holding(backdrop, ownReplay, gear, replay, home, music).With(
            new ExitLockBehaviour { Exits = [ownReplay, replay, home] },
            new ReplayButtonConfigBehaviour
            {
                ReplayButtonSeparated = ownReplay.Object,
                ReplayButtonInSettings = replay.Object,
                SettingsMenu = menu,
            });
    }

    /// <summary>
    /// A positive x from the right anchor lies outside the area. At 116 the button's centre is a
    /// full width past the edge, so none of it shows until the menu moves it in.
    /// </summary>
    private static T Waiting<T>(T button, string name) where T : INode => button.Named(name).At(Anchor.TopRight, Side, FirstY);
}
