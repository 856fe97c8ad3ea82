using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Settings;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The first screen: the workshop at dusk, the logo and the way in.</summary>
public static class TitleScene
{
    public static SceneObject Build() => new SceneObject("Title").Fill().Holding(
        TitleScenery.Build(),
        WorkshopButton().At(Anchor.Bottom, 0, 520),
        SettingsPopup.Gear().Docked(Anchor.TopRight, -28, -32));

    private static Button WorkshopButton()
    {
        var button = Buttons.Text(Labels.Outlined("Workshop", 64), Tone.Go, 560, 160).Named("Workshop");
        button.Clicked += () => SceneLoader.Load(SceneNames.Board);
        return button;
    }
}
