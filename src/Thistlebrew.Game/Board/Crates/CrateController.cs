using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>Keeps one saved cooldown for every crate, and turns a crate whose wait is over into its box.</summary>
public sealed class CrateController : SingletonBehaviour<CrateController>
{
    /// <summary>A crate has become this box.</summary>
    public static event Action<ItemEntity>? Opened;

    /// <summary>The seconds that a crate takes to open, by type and then by level from 1.</summary>
    public required IReadOnlyDictionary<string, float[]> CrateCooldowns { get; init; }

    private static ListStat<CooldownState> States => AppData.Instance.CrateStates;

    public static CooldownState? GetCrateState(string itemId) => States.Find(state => state.ItemInstanceId == itemId);

    /// <summary>Drops an item's record, if it has one.</summary>
    public static void RemoveCrate(ItemEntity item) => States.Take(state => state.ItemInstanceId == item.Data.InstanceId);

    /// <summary>Gives a crate that has no record a new one, which waits for the unlock button.</summary>
    public void AddNewCrate(ItemExtension_Crate crate)
    {
        var id = crate.Item.Data.InstanceId;
        if (GetCrateState(id) is not null)
            return;

        States.Add(new CooldownState(id));
        Log.Info($"Crate registered, {crate.Item.Type}, {id}");
        Bind(crate);
    }

    public void ActivateCrate(ItemExtension_Crate crate)
    {
        var (table, cell) = (TableController.Required, crate.Item.Cell);
        var boxType = crate.Item.Type.Replace("Crate", "Box", StringComparison.Ordinal);
        var box = new BoardItem(boxType, crate.Item.Level, ItemState.Box);
        RemoveCrate(crate.Item);
        table.DeleteItem(crate.Item);
        ItemFactoryController.Required.SpawnItem(box, table.ItemContainer, view =>
        {
            SpawnerBoxStateController.AddNewBox(view.Require<SpawnerBoxElement>());
            view.Object.Position = cell.Position;
            cell.SetItem(view);
            view.DoOnEndOfFrame(() => SelectionController.Required.Select(view.SelectBehaviour));
            table.SaveState();
            VibrationController.Instance.PlaySelectionHaptic();
            Guard.Raise(Opened, view);
        });
    }

    protected override void HandleEnabled()
    {
        TableController.Initialized += LoadStates;
        TableController.Merging += OnMerge;
        TableController.Merged += OnMerged;
        SpawnerBoxController.Spawned += OnSpawn;
        SpawnerBoxController.StashItemReplaced += OnStashItemReplaced;
    }

    protected override void HandleDisabled()
    {
        TableController.Initialized -= LoadStates;
        TableController.Merging -= OnMerge;
        TableController.Merged -= OnMerged;
        SpawnerBoxController.Spawned -= OnSpawn;
        SpawnerBoxController.StashItemReplaced -= OnStashItemReplaced;
    }

    private static void OnMerge(ItemEntity dragged, ItemEntity target)
    {
        RemoveCrate(dragged);
        RemoveCrate(target);
    }

    private void LoadStates()
    {
        var table = TableController.Required;

        // Nothing is wrong with these as a rule: their crates are in the stash.
        foreach (var state in States.Where(state => table.GetItem<ItemExtension_Crate>(state.ItemInstanceId) is null))
            Log.Info($"Crate not found: {state.ItemInstanceId}");
        table.GetItems<ItemExtension_Crate>().ForEach(Bind);
    }

    // Crates from the import cell come this way too.
    private void OnSpawn(SpawnerBoxElement? source, ItemEntity item) => AddIfCrate(item);

    private void OnMerged(CellElement cell) => AddIfCrate(cell.Item);

    // Only on landing, because a crate whose time ran out in the stash opens at once.
    private void OnStashItemReplaced(ItemEntity item)
    {
        if (item.Get<ItemExtension_Crate>() is { } crate)
            Bind(crate);
    }

    private void AddIfCrate(ItemEntity? item)
    {
        if (item?.Get<ItemExtension_Crate>() is { } crate)
            AddNewCrate(crate);
    }

    private void Bind(ItemExtension_Crate crate)
    {
        if (GetCrateState(crate.Item.Data.InstanceId) is { } state)
        {
            crate.Cooldown.Set(state, CrateCooldowns[crate.Item.Type][crate.Item.Level - 1]);
            return;
        }
        Log.Info($"Box state not found: {crate}");
        AddNewCrate(crate);
    }
}
