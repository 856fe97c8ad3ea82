/*
 * Puts together the title screen, with its looping sound, scenery, buttons and lab menu. The
 * scenery is held first, so it lies beneath the rest.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Menu;
using Thistlebrew.Scenes.Map;
using Thistlebrew.Scenes.Settings;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The first screen: the workshop at dusk, the logo, and the ways to the board, the map and the lab.</summary>
public static class TitleScene
{
    public static SceneObject Build() => new SceneObject("Title").Fill()
        .With(new AudioSource { Sound = Sounds.WorkshopLoop, Loops = true, PlaysOnEnable = true })
        .Holding(
            TitleScenery.Build(),
            WorkshopButton().At(Anchor.Bottom, 0, 520),
            MapButton().At(Anchor.Bottom, 395, 520),
            SettingsPopup.Gear().Docked(Anchor.TopRight, -28, -32),
            LabMenu.Build());

    /// <summary>
    /// The click sound already comes from Buttons.Bare, on which each raised button is built, so
    /// the handler only has to load the board.
    /// </summary>
    private static Button WorkshopButton()
    {
        var button = Buttons.Text(Labels.Outlined(size: 64).Localized("TitleWorkshop"), Tone.Go, 560, 160).Named("Workshop");
        button.Clicked += () => SceneLoader.Load(SceneNames.Board);
        return button;
    }

    private static MapButtonDisplayBehaviour MapButton()
    {
        var caption = Labels.Outlined(size: 34).Heavy().Localized("TitleMap").Docked(Anchor.Bottom, 0, 6).Sized(150, 48);
        var button = Buttons.Raised(Tone.Gold, 160, 160, Pictures.Icon("icons/map", 100).At(0, 16), caption).Named("Map");
        button.Clicked += MapScreen.Open;
        // The inner Attach runs first, so the animator is already on the button's object when the
        // entity receives it.
        var entity = button.Object.Attach(new Entity { Animator = button.Object.Attach(Animators.Pop(button)) });
        // The behaviour sits on a parent of the button, so it stays active when the entity hides
        // the button. Build positions that parent, and the button goes along.
        return new MapButtonDisplayBehaviour { MapButton = entity }.AsObject().Holding(button);
    }
}
