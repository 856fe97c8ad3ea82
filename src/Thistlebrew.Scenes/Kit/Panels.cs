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

    /// <summary>A pale hollow in parchment that holds one item.</summary>
    public static Shape Slot(float side) =>
        new Shape { Shade = Color.Hex(0xfffdf5), Radius = 18, OutlineColor = Theme.Seam, OutlineWidth = 3 }.AsObject("Slot").Sized(side);

    public static Shape Flat(Color color, float radius = 0) => new Shape { Shade = color, Radius = radius }.AsObject("Flat");

    /// <summary>A full-size object with a sorting order of its own; see <see cref="Layers"/>.</summary>
    public static SceneObject Layer(string name, int order) => new SceneObject(name).Fill().With(new Canvas { SortingOrder = order });

    /// <summary>A row that is as long as its children.</summary>
    public static StackLayout Row(float spacing, params IEnumerable<INode> children) =>
        new StackLayout { Spacing = spacing, FitsContent = true }.AsObject("Row").Holding(children);

    /// <summary>A column that is as tall as its children.</summary>
    public static StackLayout Column(float spacing, params IEnumerable<INode> children) =>
        new StackLayout { Spacing = spacing, FitsContent = true, Vertical = true }.AsObject("Column").Holding(children);
}
