/*
 * Feeds items into the collection along two paths that both end in TryUpdateItemState. While
 * enabled, it passes on the items of merged and revealed cells and those that boxes spawn. After
 * the table has initialized, it also seeds a collection that is still empty from the board and the
 * three storages.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Tells the collection of every item that reaches the board, and fills an empty one from what is there.</summary>
public sealed class CollectionRecorder : Behaviour
{
    public required CollectionController Collection { get; init; }

    protected override void HandleCreated() => TableController.Required.DoAfterInitialize(SaveInitialItemLevels);

    protected override void HandleEnabled()
    {
        TableController.Merged += OnCellFilled;
        TableController.Revealed += OnCellFilled;
        SpawnerBoxController.Spawned += OnSpawned;
    }

    protected override void HandleDisabled()
    {
        TableController.Merged -= OnCellFilled;
        TableController.Revealed -= OnCellFilled;
        SpawnerBoxController.Spawned -= OnSpawned;
    }

    private void SaveInitialItemLevels()
    {
        // A collection that already has entries skips the scan and relies on the events alone.
        if (!Collection.IsEmpty)
            return;

        var (table, data) = (TableController.Required, AppData.Instance);
        // Stored entries are looked up by name in the table's metadata, and OfType drops those for
        // which nothing was found.
        var stored = data.Stash.Concat(data.ImportStorage).Concat(data.UpgradeItemStorage)
            .Select(item => table.ItemsMetadata.Find(item.Name)).OfType<BoardItem>();
        foreach (var item in table.GetItems<ItemEntity>().Select(view => view.Data).Concat(stored))
            Collection.TryUpdateItemState(item);
    }

    private void OnCellFilled(CellElement cell)
    {
        // The event carries the cell, not the item, and a cell without an item is ignored.
        if (cell.Item is { } item)
            Collection.TryUpdateItemState(item);
    }

    private void OnSpawned(SpawnerBoxElement? source, ItemEntity item) => Collection.TryUpdateItemState(item);
}
