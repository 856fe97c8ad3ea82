/*
 * Turns the layout file into the starting board. Parse checks the grid's shape, then reads the
 * cells row by row through CheckedCell, which supplies the position for errors and adds the rule
 * that a covered cell can be cleared. ParseCell handles the notation alone and does not apply that
 * rule.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Pieces;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>Reads the starting board: rows of cells like "", "Herb_1", "dust Herb_2", "sand Coin_1", "lock 5 Herb_3".</summary>
public static class LayoutTable
{
    public const string File = "data/board/layout.json";

    public static TableModel Parse(string json, ItemsMetadata items)
    {
        var rows = ContentFolder.ParseTable<string[][]>(File, json);
        var fits = rows.Length == BoardGrid.Rows && rows.All(row => row.Length == BoardGrid.Columns);
        ContentException.ThrowUnless(fits, File, "the board", $"it must be {BoardGrid.Rows} rows of {BoardGrid.Columns} cells");
        var cells = rows.SelectMany((row, y) =>
            row.Select((text, x) => CheckedCell(text, $"row {y + 1}, column {x + 1}", items)));
        return new(new() { Cells = [.. cells], Size = new(BoardGrid.Columns, BoardGrid.Rows) });
    }

    public static Cell ParseCell(string text, ItemsMetadata items, string entry = "a cell")
    {
        // The order of cases matters: a lone dust or sand has to be caught before the one-word
        // case would look it up as an item. "lock 5 Herb_3" gives a hidden item with unlock level
        // 5, while a lock whose level is no number falls through to the last case.
        return text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [] => new() { State = CellState.Active },
            ["dust" or "sand"] or ["lock", _] => throw new ContentException(File, $"{entry}: a covered cell needs an item"),
            [var name] => new() { State = CellState.Active, Item = items.Named(name, File, entry) },
            ["dust", var name] => Covered(CellState.Revealed, name, ItemState.Dusty),
            ["sand", var name] => Covered(CellState.Unreached, name, ItemState.Hidden),
            ["lock", var digits, var name] when int.TryParse(digits, out var level) =>
                Covered(CellState.LevelLock, name, ItemState.Hidden, level),
            _ => throw new ContentException(File, $"{entry}: \"{text}\" is no cell"),
        };

        Cell Covered(CellState state, string name, ItemState itemState, int unlockLevel = 0) => new()
        {
            State = state,
            Item = new BoardItem(items.Named(name, File, entry)) { StateType = itemState },
            UnlockLevel = unlockLevel,
        };
    }

    private static Cell CheckedCell(string text, string entry, ItemsMetadata items)
    {
        var cell = ParseCell(text, items, entry);
        // In a family of four levels, "dust Herb_4" is refused, since an item at the top level
        // cannot merge, but "dust Herb_3" and an uncovered "Herb_4" pass.
        var canBeWon = cell.State == CellState.Active || (cell.HasItem && !items.IsAtMaxLevel(cell.Item));
        ContentException.ThrowUnless(canBeWon, File, entry, "its item cannot merge, so the cell could never be cleared");
        return cell;
    }
}
