using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>Keeps one saved cooldown for every crate, and turns a crate whose wait is over into its box.</summary>
public sealed class CrateController : ItemStateController<CrateController, ItemExtension_Crate>
{
    /// <summary>A crate has become this box.</summary>
    public static event Action<ItemEntity>? Opened;

    /// <summary>The seconds that a crate takes to open, by type and then by level from 1.</summary>
    public required IReadOnlyDictionary<string, float[]> CrateCooldowns { get; init; }

    private static ListStat<CooldownState> States => AppData.Instance.CrateStates;

    public static CooldownState? GetCrateState(string itemId) => States.Find(state => state.ItemInstanceId == itemId);

    public static void RemoveCrate(ItemExtension_Crate crate) =>
        States.Take(state => state.ItemInstanceId == crate.Item.Data.InstanceId);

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
        var cell = crate.Item.Cell;
        var box = new BoardItem(ItemsMetadata.Opened(crate.Item.Type), crate.Item.Level, ItemState.Box);
        RemoveCrate(crate);
        Table.DeleteItem(crate.Item);
        ItemFactoryController.Required.SpawnItem(box, Table.ItemContainer, view =>
        {
            SpawnerBoxStateController.AddNewBox(view.Require<SpawnerBoxElement>());
            view.Object.Position = cell.Position;
            cell.SetItem(view);
            view.DoOnEndOfFrame(() => SelectionController.Required.Select(view.SelectBehaviour));
            Table.SaveState();
            VibrationController.Instance.PlaySelectionHaptic();
            Guard.Raise(Opened, view);
        });
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        SpawnerBoxController.StashItemReplaced += OnStashItemReplaced;
        UndoOnDisable(() => SpawnerBoxController.StashItemReplaced -= OnStashItemReplaced);
    }

    protected override void LoadStates()
    {
        OrphanRecords.Drop(States, state => state.ItemInstanceId, "crate cooldown");
        LogAbsent(States, "Crate not found: ");
        Table.GetItems<ItemExtension_Crate>().ForEach(Bind);
    }

    protected override void OnArrived(ItemExtension_Crate item) => AddNewCrate(item);

    protected override void OnMergedAway(ItemExtension_Crate item) => RemoveCrate(item);

    // Only on landing, because a crate whose time ran out in the stash opens at once.
    private void OnStashItemReplaced(ItemEntity item) => IfOwn(item, Bind);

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
