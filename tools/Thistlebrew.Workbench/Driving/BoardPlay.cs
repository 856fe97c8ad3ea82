using Thistlebrew.Engine.Assets;
using Thistlebrew.Game;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Board.Tables;

namespace Thistlebrew.Workbench.Driving;

/// <summary>Sets a board up, and reads it. Cells are written as in the starting layout: "Herb_1", "dust Herb_2", "".</summary>
public static class BoardPlay
{
    /// <summary>Stores a board that begins with these cells; the rest are open and empty.</summary>
    public static PreparedSave WithBoard(this PreparedSave save, params string[] cells)
    {
        var items = ItemsTable.Parse(ContentFolder.Read(ItemsTable.File));
        var all = Enumerable.Range(0, BoardGrid.Columns * BoardGrid.Rows).Select(index => cells.ElementAtOrDefault(index) ?? "");
        return save.With(StatKeys.TableState, new Table
        {
            Cells = [.. all.Select(text => LayoutTable.ParseCell(text, items))],
            Size = new(BoardGrid.Columns, BoardGrid.Rows),
        });
    }

    /// <summary>Starts the game on the board, and waits until it can be played.</summary>
    public static GameDriver StartOnBoard(this PreparedSave save) => save.Start(SceneNames.Board).WaitForBoard();

    extension(GameDriver game)
    {
        public GameDriver WaitForBoard()
        {
            game.WaitUntil(() => TableController.Existing is { IsInitialized: true });
            game.Step(2);
            return game;
        }

        /// <summary>The place of a cell on the screen, whatever is in it.</summary>
        public Vector2 Cell(int index) => game.WaitForTable().Cells[index].Position;

        public ItemEntity? ItemAt(int index) => game.WaitForTable().Cells[index].Item;

        /// <summary>The names of the items in some cells, null for an empty one.</summary>
        public IEnumerable<string?> ItemNames(Range cells) =>
            [.. game.WaitForTable().Cells.Take(cells).Select(cell => cell.Data.Item?.Name)];

        /// <summary>Selects the item in a cell unless it is selected, and then taps it so many times.</summary>
        public void Use(int index, int times = 1)
        {
            if (SelectionController.Required.Active?.Item is not { } selected || selected != game.ItemAt(index))
                game.Tap(game.Cell(index));
            for (var i = 0; i < times; i++)
                game.Tap(game.Cell(index));
        }

        /// <summary>Drags from one cell to another, and lets the item settle.</summary>
        public void Move(int from, int to)
        {
            game.Drag(game.Cell(from), game.Cell(to));
            game.Wait(0.2f);
        }

        private TableController WaitForTable()
        {
            if (TableController.Existing is not { IsInitialized: true })
                game.WaitForBoard();
            return TableController.Required;
        }
    }
}
