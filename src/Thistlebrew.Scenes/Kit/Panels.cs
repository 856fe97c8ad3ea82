using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Scenes.Kit;

/// <summary>The surfaces that things stand on, and the rows and columns that they stand in.</summary>
public static class Panels
{
    /// <summary>A rounded plate with the plum outline.</summary>
    public static Shape Plate(Gradient shade, float radius = Theme.Corner) =>
        new Shape { Shade = shade, Radius = radius, OutlineColor = Theme.Ink, OutlineWidth = Theme.Outline }.AsObject("Plate");

    public static Shape Parchment(float radius = Theme.Corner) => Plate(Theme.Paper, radius).Solid();

    /// <summary>Parchment in a wooden frame, with a thistle at each lower corner.</summary>
    public static Shape Framed() => Plate(Theme.Wood, 60).Solid().With(new ShadowEffect { Offset = new(0, -14) }).Holding(
        Rim(Color.Hex(0xffe2b0, 0.55f), 52, 3).Fill(9),
        Plate(Theme.Paper, 38).Fill(26),
        Rim(Theme.Seam, 28, 3).Fill(40),
        Sprig().At(Anchor.BottomLeft, 54, 54),
        Sprig().At(Anchor.BottomRight, -54, 54).Rotated(90));

    /// <summary>A darker hollow in parchment, for a list or a group of things.</summary>
    public static Shape Well() => WellShape().AsObject("Well");

    /// <summary>The look of a <see cref="Well"/>, for an object that is already there.</summary>
    public static Shape WellShape() => Seamed(Color.Hex(0xecd5a4), Theme.Corner);

    /// <summary>A pale hollow in parchment that holds one item.</summary>
    public static Shape Slot(float side) => Seamed(Color.Hex(0xfffdf5), 18).AsObject("Slot").Sized(side);

    public static Shape Flat(Color color, float radius = 0) => new Shape { Shade = color, Radius = radius }.AsObject("Flat");

    /// <summary>A full-size object with a sorting order of its own; see <see cref="Layers"/>.</summary>
    public static SceneObject Layer(string name, int order) =>
        new SceneObject(name).Fill().With(new Canvas { SortingOrder = order });

    /// <summary>A row that is as long as its children.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<INode> children) =>
        new StackLayout { Spacing = spacing, FitsContent = true }.AsObject("Row").Holding(children);

    /// <summary>A column that is as tall as its children.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<INode> children) =>
        new StackLayout { Spacing = spacing, FitsContent = true, Vertical = true }.AsObject("Column").Holding(children);

    private static Image Sprig() => Pictures.Icon("kit/sprig", 150);

    private static Shape Seamed(Color color, float radius) =>
        new() { Shade = color, Radius = radius, OutlineColor = Theme.Seam, OutlineWidth = 3 };

    private static Shape Rim(Color color, float radius, float width) =>
        new Shape { Shade = Color.Clear, Radius = radius, OutlineColor = color, OutlineWidth = width }.AsObject("Rim");
}
