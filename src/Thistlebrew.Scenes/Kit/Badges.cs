using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Scenes.Kit;

/// <summary>A small plate with a number or a word on it.</summary>
public sealed record Badge(SceneObject Object, Label Label) : Piece(Object);

/// <summary>The small marks that sit on the corners of other things.</summary>
public static class Badges
{
    private const float Side = 58;

    /// <summary>A disc with a count, which grows into a pill for a longer text such as "New!".</summary>
    public static Badge Count(string text = "", Tone tone = Tone.Stop)
    {
        var label = Labels.Outlined(text, 32).Hugging();
        var row = Panels.Row(0, label).Named("Badge").Sized(Side).With(Disc(tone.Shade()));
        row.Padding = new(19, 0);
        return new(row.Object, label);
    }

    /// <summary>Says that something is waiting here.</summary>
    public static SceneObject Alert() => Symbol("icons/exclamation", Tone.Stop.Shade());

    /// <summary>Says that something is done.</summary>
    public static SceneObject Done() => Symbol("icons/check", Theme.Paper);

    public static SceneObject Symbol(string icon, Gradient shade) =>
        Disc(shade).AsObject("Badge").Sized(Side).Holding(Pictures.Icon(icon, Side * 0.74f)).Object;

    /// <summary>Pins a badge to the top right corner of whatever will hold it.</summary>
    public static T OnCorner<T>(this T badge) where T : INode => badge.At(Anchor.TopRight, -12, -10).With(new OutsideLayout());

    private static Shape Disc(Gradient shade) =>
        new() { Shade = shade, Radius = Side, OutlineColor = Theme.Ink, OutlineWidth = Theme.Outline };
}
