using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Ui.Effects;

namespace Thistlebrew.Scenes.Kit;

/// <summary>The game's three voices of text. Each fills its parent until given a place, and shrinks to fit.</summary>
public static class Labels
{
    /// <summary>White letters with the plum outline, for buttons, titles and anything over a picture.</summary>
    public static Label Outlined(string text = "", float size = 40) =>
        Make(text, size, new() { Bold = true, OutlineColor = Theme.Ink, OutlineWidth = 0.1f });

    /// <summary>Outlined letters along an arch of the given radius.</summary>
    public static Label Curved(string text, float size, float radius, float width) => new CurvedGlyphmesh
    {
        Text = text,
        Style = Outlined(text, size).Style,
        Radius = radius,
        ScaleFactor = 1,
        WrapAngle = float.RadiansToDegrees(width / radius),
    }.AsObject("Label").Sized(width, size * 1.5f);

    /// <summary>Bold plum letters, for numbers and headings on parchment.</summary>
    public static Label Strong(string text = "", float size = 40) => Make(text, size, new() { Bold = true, Shade = Theme.Ink });

    /// <summary>Wrapping sentences on parchment.</summary>
    public static Label Body(string text = "", float size = 34) => Make(text, size, new() { Wraps = true, Shade = Theme.Ink });

    public static Label Aligned(this Label label, Vector2 anchor) => label.Restyled(label.Style with { Alignment = anchor });
    public static Label Shaded(this Label label, Gradient shade) => label.Restyled(label.Style with { Shade = shade });
    public static Label Wrapping(this Label label) => label.Restyled(label.Style with { Wraps = true });

    /// <summary>Thickens the outline, for small numbers over a busy picture.</summary>
    public static Label Heavy(this Label label) => label.Restyled(label.Style with { OutlineWidth = 0.16f });

    /// <summary>Takes the size of its text, for use in a row or a column.</summary>
    public static Label Hugging(this Label label)
    {
        label.FitsText = true;
        return label.At(Anchor.Center);
    }

    private static Label Restyled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }

    private static Label Make(string text, float size, TextStyle voice) =>
        new Label { Text = text, Style = voice with { Size = size, SmallestSize = Theme.SmallestText } }.AsObject().Fill();
}
