using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>The board's tables from content/data/board, checked against each other.</summary>
public sealed record BoardTables(ItemsMetadata Items, SpawnerBoxDefinitions Boxes, TableModel Layout, ValuesTable Values)
{
    public static BoardTables Current => field ??= Load(ContentFolder.Read);

    /// <summary>Loads the tables through a function that gives the text of a content file.</summary>
    public static BoardTables Load(Func<string, string> read)
    {
        var items = ItemsTable.Parse(read(ItemsTable.File));
        return new(
            items,
            BoxesTable.Parse(read(BoxesTable.File), items),
            LayoutTable.Parse(read(LayoutTable.File), items),
            ValuesTable.Parse(read(ValuesTable.File), items));
    }
}
