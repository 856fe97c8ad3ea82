/*
 * Lays out the board's tray, a point for each of its 63 cells and an item layer. Build puts them
 * under one filling object and also returns the points and the layer, so that others can place
 * cells and items without searching the tree.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>The wooden tray with its tiles, a point for every cell, and the layer on which the items lie.</summary>
public sealed record BoardGrid(SceneObject Object, IReadOnlyList<SceneObject> CellPoints, SceneObject Items) : Piece(Object)
{
    public const int Columns = 7;
    public const int Rows = 9;
    public const float CellSide = 136;

    private const float Left = 64;
    private const float Top = 506;

    public static BoardGrid Build()
    {
        var points = Enumerable.Range(0, Columns * Rows).Select(Point).ToList();
        var items = new SceneObject("Items").Fill();
        var tray = Pictures.Show("board/frame").Docked(Anchor.TopLeft, 24, -466);
        return new(new SceneObject("Grid").Fill().Holding(tray).Holding(points).Holding(items), points, items);
    }

    /// <summary>
    /// Indexes run along a row first. Index 9 is column 2, row 1, so it lies at 64 + 272 = 336 and
    /// 506 + 136 = 642.
    /// </summary>
    private static SceneObject Point(int index) => new SceneObject($"Cell {index}")
        .Covering(Left + index % Columns * CellSide, Top + index / Columns * CellSide, CellSide, CellSide);
}
