/*
 * Ties each spawner box on the board to two saved records, both found by the item's InstanceId:
 * its charge, and the auto-spawn credit if the box has that part. LoadStates first drops orphan
 * records, then binds the boxes that have a charge and hands the rest to AddNewBox, which makes
 * one. Both ways end in Bind, the one place where a box is given its records. While the game runs,
 * arrivals, merges and spawns come in through the overrides.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Keeps one saved charge for every box, from when it first reaches the board until it merges or runs out.</summary>
public sealed class SpawnerBoxStateController : ItemStateController<SpawnerBoxStateController, SpawnerBoxElement>
{
    private static AppData Data => AppData.Instance;

    public static SpawnerBoxState? GetBoxState(string itemId) =>
        Data.SpawnerBoxStates.Find(state => state.ItemInstanceId == itemId);

    /// <summary>Gives a box a full charge. One that is back from the stash takes up its own again.</summary>
    public static void AddNewBox(SpawnerBoxElement box)
    {
        var id = box.Item.Data.InstanceId;
        if (GetBoxState(id) is { } charge)
        {
            Log.Info("Box state registered already");
        }
        else
        {
            Data.SpawnerBoxStates.Add(charge = new SpawnerBoxState(id, box.Definition.Capacity));
            Log.Info($"SpawnerBox registered, {box.Item.Type}, {id}");
        }
        Bind(box, charge);
    }

    public static void RemoveBox(SpawnerBoxElement box)
    {
        var id = box.Item.Data.InstanceId;
        Data.SpawnerBoxStates.Take(state => state.ItemInstanceId == id);
        Data.AutoSpawnerStates.Take(state => state.ItemInstanceId == id);
    }

    /// <summary>
    /// A spawn with no source box passes null here, and then no charge is spent.
    /// </summary>
    public static void UpdateCharge(SpawnerBoxElement? box) => box?.Charge.Decrease();

    protected override void LoadStates()
    {
        OrphanRecords.Drop(Data.SpawnerBoxStates, state => state.ItemInstanceId, "box charge");
        OrphanRecords.Drop(Data.AutoSpawnerStates, state => state.ItemInstanceId, "auto-spawn credit");
        LogAbsent(Data.SpawnerBoxStates, "Box cell not found: ");
        List<SpawnerBoxElement> unrecorded = [];
        foreach (var box in Table.GetItems<SpawnerBoxElement>())
        {
            if (GetBoxState(box.Item.Data.InstanceId) is { } charge)
                Bind(box, charge);
            else
                unrecorded.Add(box);
        }

        if (unrecorded.Count > 0)
            SaveInitialBoxStates(unrecorded);
    }

    protected override void OnArrived(SpawnerBoxElement item) => AddNewBox(item);

    protected override void OnMergedAway(SpawnerBoxElement item) => RemoveBox(item);

    protected override void OnSpawn(SpawnerBoxElement? source, ItemEntity item)
    {
        // The charge is spent before the base handling, which therefore already sees the lower
        // count.
        UpdateCharge(source);
        base.OnSpawn(source, item);
    }

    // The boxes of a starting layout, and any whose record was lost.
    private static void SaveInitialBoxStates(List<SpawnerBoxElement> boxes)
    {
        Log.Info("Save initial boxStates");
        boxes.ForEach(AddNewBox);
    }

    /// <summary>
    /// Set on the auto-spawn part schedules a try that reads Box.Charge, so the charge is put in
    /// place first.
    /// </summary>
    private static void Bind(SpawnerBoxElement box, SpawnerBoxState charge)
    {
        box.Charge.Set(charge, box.Definition.RechargingDuration);
        box.Get<SpawnerBox_AutoSpawn>()?.Set(CreditOf(charge.ItemInstanceId));
    }

    /// <summary>
    /// Finds the credit or adds a new one. The box holds the same object as the saved list, so
    /// counting on it changes the saved record, and binding the same id again keeps what was
    /// earned.
    /// </summary>
    private static AutoSpawnerState CreditOf(string itemId)
    {
        if (Data.AutoSpawnerStates.Find(state => state.ItemInstanceId == itemId) is not { } credit)
            Data.AutoSpawnerStates.Add(credit = new AutoSpawnerState { ItemInstanceId = itemId });
        return credit;
    }
}
