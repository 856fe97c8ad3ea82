/*
 * Checks the rectangles that layouts and anchors give to their children. Parents are docked at the
 * bottom left, so world coordinates can be added up from zero. Layouts get one frame to settle,
 * while anchored rectangles must be right as soon as they are read.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Tests.Engine.Widgets;

public sealed class LayoutTests
{
    [Fact]
    public void Nested_layouts_settle_in_one_frame_whatever_the_pivots()
    {
        using var game = TestGame.EngineOnly();
        var (cells, footer) = (Enumerable.Range(0, 4).Select(_ => new SceneObject().Inactive()).ToList(), new SceneObject());
        var grid = new GridLayout { CellSize = new(50), Columns = 2, Spacing = 10, FitsContent = true };
        var column = new StackLayout { Vertical = true, Spacing = 20, Padding = new(5), FitsContent = true };
        column.Alignment = Anchor.TopLeft;
        SceneTree.Scene.Place(column.AsObject().Sized(300, 0).Docked(Anchor.BottomLeft).Holding(
            grid.AsObject().Sized(110, 0).Holding(cells),
            new OutsideLayout().AsObject().Sized(999),
            footer.Sized(80, 30).Pivoted(Anchor.TopRight)));

        // The first cell stays inactive and must take up no place; the other three fill a row of
        // two and a row of one.
        cells[1..].ForEach(cell => cell.Active = true);
        game.Step();

        // The grid is 50 + 10 + 50 = 110 high, and the column adds the spacing of 20, the footer
        // of 30 and twice the padding of 5, which makes 170. The width stays 300 and the 999
        // object is left out.
        Assert.Equal(new(300, 170), column.Object.Size);
        // The grid's top is at 165, so the first row starts at 115 and the second, 60 lower, at
        // 55.
        Assert.Equal([new(5, 115), new(65, 115), new(5, 55)], cells[1..].Select(cell => cell.WorldRect.Min));
        Assert.Equal(new(new(5, 5), new(85, 35)), footer.WorldRect);
    }

    [Fact]
    public void Anchored_rectangles_follow_a_parent_that_is_resized()
    {
        using var game = TestGame.EngineOnly();
        var badge = new SceneObject().Sized(20).Docked(Anchor.TopRight, -5, -5);
        var panel = SceneTree.Scene.Place(
            new SceneObject().Sized(100).Docked(Anchor.BottomLeft).Holding(new SceneObject().Fill(10).Holding(badge)));
        // The panel's 100 less the margin of 10 and the offset of 5 gives 85; the same 15 is taken
        // from 300 and 200 below.
        Assert.Equal(new(85, 85), badge.WorldRect.Max);
        panel.Size = new(300, 200);
        Assert.Equal(new(285, 185), badge.WorldRect.Max);
    }
}
