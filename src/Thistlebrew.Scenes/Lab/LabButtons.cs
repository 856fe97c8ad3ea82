using Thistlebrew.Engine.Widgets;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab;

/// <summary>The buttons of the lab's menus.</summary>
internal static class LabButtons
{
    /// <summary>An icon and a word, side by side.</summary>
    public static Button Labelled(string icon, string textKey, Tone tone, float width, float height = 132) => Buttons.Raised(
        tone, width, height,
        Panels.Row(12, Pictures.Icon(icon, height * 0.56f), Labels.Outlined(size: 46).Localized(textKey).Hugging()));
}
