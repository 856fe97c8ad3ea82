using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>The board's tables from content/data/board, checked against each other.</summary>
public sealed record BoardTables(
    ItemsMetadata Items, SpawnerBoxDefinitions Boxes, TableModel Layout, ValuesTable Values,
    SkipCosts SkipCosts, BubblesTable Bubbles, CollectionTable Collection)
{
    public static BoardTables Current => field ??= Load(ContentFolder.Read);

    /// <summary>The families that end in an upgrade material.</summary>
    public UpgradeMaterialsMetadata Materials => field ??= new([
        .. from family in Items.Items
           from stage in family.Value.ItemTypeDefinition
           where stage.Type == ItemState.UpgradeMaterial
           select new UpgradeMaterialDefinition(family.Key, stage.StartingLevel)]);

    /// <summary>Loads the tables through a function that gives the text of a content file.</summary>
    public static BoardTables Load(Func<string, string> read)
    {
        var items = ItemsTable.Parse(read(ItemsTable.File));
        return new(
            items,
            BoxesTable.Parse(read(BoxesTable.File), items),
            LayoutTable.Parse(read(LayoutTable.File), items),
            ValuesTable.Parse(read(ValuesTable.File), items),
            SkipCostsTable.Parse(read(SkipCostsTable.File)),
            BubblesTable.Parse(read(BubblesTable.File), items),
            CollectionTable.Parse(read(CollectionTable.File), items));
    }
}
