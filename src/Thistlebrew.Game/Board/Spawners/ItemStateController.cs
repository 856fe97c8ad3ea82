using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Keeps a saved record for every item of one kind, from when it reaches the board until it is merged away.</summary>
/// <typeparam name="TSelf">The controller itself.</typeparam>
/// <typeparam name="TPart">The part that such an item's view has.</typeparam>
public abstract class ItemStateController<TSelf, TPart> : SingletonBehaviour<TSelf>
    where TSelf : ItemStateController<TSelf, TPart>
    where TPart : ItemExtension
{
    protected static TableController Table => TableController.Required;

    /// <summary>Binds the items of a board that has just been loaded.</summary>
    protected abstract void LoadStates();

    protected abstract void OnArrived(TPart item);
    protected abstract void OnMergedAway(TPart item);

    // Items from the import cell and from the stash come this way too.
    protected virtual void OnSpawn(SpawnerBoxElement? source, ItemEntity item) => IfOwn(item, OnArrived);

    protected static void IfOwn(ItemEntity? item, Action<TPart> action)
    {
        if (item?.Get<TPart>() is { } part)
            action(part);
    }

    /// <summary>Logs the records that have no item on the board. As a rule those items are in the stash.</summary>
    protected static void LogAbsent(IEnumerable<CooldownState> states, string remark)
    {
        foreach (var state in states.Where(state => Table.GetItem<TPart>(state.ItemInstanceId) is null))
            Log.Info(remark + state.ItemInstanceId);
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

    private void OnMerge(ItemEntity dragged, ItemEntity target)
    {
        IfOwn(dragged, OnMergedAway);
        IfOwn(target, OnMergedAway);
    }

    private void OnMerged(CellElement cell) => IfOwn(cell.Item, OnArrived);
}
