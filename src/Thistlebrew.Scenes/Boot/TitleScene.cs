using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Settings;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The first screen: the workshop at dusk, the logo and the way in.</summary>
public static class TitleScene
{
    public static SceneObject Build() => new SceneObject("Title").Fill().Holding(
        TitleScenery.Build(),
        Buttons.Text(Labels.Outlined("Workshop", 64), Tone.Go, 560, 160).Named("Workshop").At(Anchor.Bottom, 0, 520),
        SettingsPopup.Gear().Docked(Anchor.TopRight, -28, -32));
}
