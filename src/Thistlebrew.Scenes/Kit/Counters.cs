using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Scenes.Kit;

/// <summary>A picture with a number that belongs to it.</summary>
public sealed record Counter(SceneObject Object, Image Icon, Label Label) : Piece(Object);

/// <summary>A slot with an item in it and a count on its corner.</summary>
public sealed record ItemTile(SceneObject Object, Shape Slot, Image Icon, Label Label) : Piece(Object);

/// <summary>Amounts of things: counters, prices and item tiles. Leave the icon out to choose it later.</summary>
public static class Counters
{
    private const float PillHeight = 74;
    private const float PillIcon = 100;
    private const float PlusSide = 62;

    /// <summary>A parchment pill with its icon hanging over the left end.</summary>
    public static Counter Pill(string? icon, string text = "", float width = 240) => Pill(icon, text, width, rightMargin: 20);

    /// <summary>A pill that ends in a button, such as <see cref="Plus"/>.</summary>
    public static Counter Pill(string? icon, Button more, string text = "", float width = 280) =>
        Pill(icon, text, width, rightMargin: PlusSide + 10).Holding(more.Docked(Anchor.Right, -4));

    /// <summary>The small round button that offers more of what a pill counts.</summary>
    public static Button Plus() => Buttons.Bare(PlusSide, PlusSide).Holding(
        Panels.Plate(Tone.Go.Shade(), PlusSide).Fill(), Pictures.Icon("icons/plus", PlusSide * 0.66f));

    /// <summary>An icon and an outlined amount in a row, for the face of a button.</summary>
    public static Counter Price(string? icon, string text = "", float size = 44) => InRow(icon, Labels.Outlined(text, size));

    /// <summary>An icon and a plum amount in a row, for parchment.</summary>
    public static Counter Amount(string? icon, string text = "", float size = 40) => InRow(icon, Labels.Strong(text, size));

    /// <summary>A price on a plum tag of its own, which grows with the amount.</summary>
    public static Counter PriceTag(string? icon, string text = "", float size = 36)
    {
        var price = Price(icon, text, size);
        price.Require<StackLayout>().Padding = new(size * 0.5f, 0);
        return price.Sized(size * 4, size * 1.85f).With(
            new Shape { Shade = Theme.Plum, Radius = size, OutlineColor = Theme.Ink, OutlineWidth = Theme.Outline });
    }

    /// <summary>An item in a slot, with its count on the bottom right corner.</summary>
    public static ItemTile Tile(string? icon = null, string count = "", float side = 150)
    {
        var slot = Panels.Slot(side).Named("Tile");
        var picture = IconOrBlank(icon, side * 0.84f).At(0, side * 0.02f);
        var size = Math.Clamp(side * 0.27f, Theme.SmallestText, 52);
        var label = Labels.Outlined(count, size).Heavy().Aligned(Anchor.Right)
            .Docked(Anchor.BottomRight, -12, 2).Sized(side - 14, size * 1.3f);
        return new(slot.Holding(picture, label).Object, slot, picture, label);
    }

    private static Counter Pill(string? icon, string text, float width, float rightMargin)
    {
        var label = Labels.Strong(text, 42).Fill(PillIcon - 38, 0, rightMargin, 0);
        var picture = IconOrBlank(icon, PillIcon).At(Anchor.Left, PillIcon / 2 - 6);
        var pill = Panels.Parchment(PillHeight).Fill(28, 0, 0, 0).Holding(label);
        return new(new SceneObject("Counter").Sized(width, PillHeight).Holding(pill, picture), picture, label);
    }

    private static Counter InRow(string? icon, Label label)
    {
        var side = label.Style.Size * 1.4f;
        var picture = IconOrBlank(icon, side);
        return new(Panels.Row(6, picture, label.Hugging()).Named("Price").Sized(side).Object, picture, label);
    }

    private static Image IconOrBlank(string? address, float side) =>
        address is null ? Pictures.Blank(side) : Pictures.Icon(address, side);
}
