using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Keeps one saved charge for every box, from when it first reaches the board until it merges or runs out.</summary>
public sealed class SpawnerBoxStateController : SingletonBehaviour<SpawnerBoxStateController>
{
    private static AppData Data => AppData.Instance;

    public static SpawnerBoxState? GetBoxState(string itemId) =>
        Data.SpawnerBoxStates.Find(state => state.ItemInstanceId == itemId);

    /// <summary>Binds a box to its saved charge, as when it comes back from the stash, or gives it a full one.</summary>
    public static void AddNewBox(SpawnerBoxElement box)
    {
        var id = box.Item.Data.InstanceId;
        if (GetBoxState(id) is not { } charge)
        {
            Data.SpawnerBoxStates.Add(charge = new SpawnerBoxState(id, box.Definition.Capacity));
            Log.Info($"SpawnerBox registered, {box.Item.Type}, {id}");
        }

        box.Charge.Set(charge, box.Definition.RechargingDuration);
        box.Get<SpawnerBox_AutoSpawn>()?.Set(CreditOf(id));
    }

    public static void RemoveBox(SpawnerBoxElement box)
    {
        var id = box.Item.Data.InstanceId;
        Data.SpawnerBoxStates.Take(state => state.ItemInstanceId == id);
        Data.AutoSpawnerStates.Take(state => state.ItemInstanceId == id);
    }

    protected override void HandleEnabled()
    {
        TableController.Initialized += LoadStates;
        TableController.Merging += OnMerge;
        TableController.Merged += OnMerged;
        SpawnerBoxController.Spawned += OnSpawn;
    }

    protected override void HandleDisabled()
    {
        TableController.Initialized -= LoadStates;
        TableController.Merging -= OnMerge;
        TableController.Merged -= OnMerged;
        SpawnerBoxController.Spawned -= OnSpawn;
    }

    private static AutoSpawnerState CreditOf(string itemId)
    {
        if (Data.AutoSpawnerStates.Find(state => state.ItemInstanceId == itemId) is not { } credit)
            Data.AutoSpawnerStates.Add(credit = new AutoSpawnerState { ItemInstanceId = itemId });
        return credit;
    }

    private static void LoadStates()
    {
        var table = TableController.Required;
        table.GetItems<SpawnerBoxElement>().ForEach(AddNewBox);

        // Nothing is wrong with these as a rule: their boxes are in the stash.
        foreach (var id in Data.SpawnerBoxStates.Select(state => state.ItemInstanceId))
        {
            if (table.GetItem<SpawnerBoxElement>(id) is null)
                Log.Info($"Box cell not found: {id}");
        }
    }

    // Boxes from the import cell and from the stash come this way too.
    private static void OnSpawn(SpawnerBoxElement? source, ItemEntity item)
    {
        source?.Charge.Decrease();
        AddIfBox(item);
    }

    private static void OnMerge(ItemEntity dragged, ItemEntity target)
    {
        foreach (var box in new[] { dragged, target }.Select(item => item.Get<SpawnerBoxElement>()).OfType<SpawnerBoxElement>())
            RemoveBox(box);
    }

    private static void OnMerged(CellElement cell) => AddIfBox(cell.Item);

    private static void AddIfBox(ItemEntity? item)
    {
        if (item?.Get<SpawnerBoxElement>() is { } box)
            AddNewBox(box);
    }
}
