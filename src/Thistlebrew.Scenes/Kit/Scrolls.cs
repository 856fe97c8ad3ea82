using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Views that scroll. Each is a window of the given size; add to its <see cref="ScrollBehaviour.Content"/>.</summary>
public static class Scrolls
{
    private const float Rim = 12;

    /// <summary>A column that scrolls up and down.</summary>
    public static ScrollBehaviour List(float width, float height, float spacing = 16, params IEnumerable<INode> rows) =>
        Upright(width, height, Panels.Column(spacing, rows));

    /// <summary>Rows of equal cells that scroll up and down.</summary>
    public static ScrollBehaviour Grid(float width, float height, int columns, Vector2 cell, float spacing = 16) => Upright(
        width, height,
        new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing, FitsContent = true }.AsObject("Grid"));

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollBehaviour Shelf(float width, float height, float spacing = 16, params IEnumerable<INode> items)
    {
        var row = Panels.Row(spacing, items).Docked(Anchor.Left).Sized(0, height);
        row.Padding = new(Rim, 0);
        return Window(new() { Content = row.Object }, width, height);
    }

    /// <summary>Pages side by side, each made as large as the window, on which the view snaps.</summary>
    public static ScrollBehaviour Pages(float width, float height, MovementType ends, params IReadOnlyList<SceneObject> pages)
    {
        var strip = new SceneObject("Pages").Docked(Anchor.Left).Sized(width * pages.Count, height)
            .Holding(pages.Select((page, index) => page.Covering(index * width, 0, width, height)));
        return Window(
            new() { Content = strip, Elements = pages, Snaps = true, MovementType = ends, RememberPosition = true },
            width, height);
    }

    private static ScrollBehaviour Upright(float width, float height, Layout content)
    {
        content.Docked(Anchor.Top).Sized(width, 0).Padding = new(0, Rim);
        var scroll = Window(new() { Content = content.Object, Type = ScrollType.Vertical }, width, height);
        var thumb = Panels.Flat(Theme.SoftInk with { A = 0.55f }, 5).Named("Thumb").Docked(Anchor.TopRight).Sized(8, 0);
        return scroll.Holding(thumb).With(new ScrollThumb { Thumb = thumb.Object });
    }

    private static ScrollBehaviour Window(ScrollBehaviour scroll, float width, float height) =>
        scroll.AsObject("Scroll").Sized(width, height).With(new HitArea(), new Clip()).Holding(scroll.Content);
}
