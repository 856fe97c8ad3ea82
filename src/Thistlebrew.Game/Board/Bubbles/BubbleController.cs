using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Board.Bubbles;

/// <summary>Now and then leaves a copy of a merged item in a bubble. Even disabled, it lets old ones burst.</summary>
public sealed class BubbleController : SingletonComponent<BubbleController>
{
    /// <summary>A bubble is about to go, popped or by itself.</summary>
    public static event Action<ItemEntity>? Bursted;

    /// <summary>Read at the merged item's level.</summary>
    public required RateByLevelModel RateDefinitions { get; init; }

    /// <summary>The life of a new bubble, in seconds.</summary>
    public required float BubbleDisappearDelay { get; init; }

    /// <summary>Active while the player is at the board. Bubbles do not age behind their back.</summary>
    public required SceneObject BoardInView { get; init; }

    private static ListStat<BubbleState> States => AppData.Instance.BubbleStates;

    /// <summary>Pops a bubble, so that the item in it takes its place.</summary>
    public static void BurstAndCollect(ItemEntity bubbleItem)
    {
        Guard.Raise(Bursted, bubbleItem);
        Replace(bubbleItem, new BoardItem(bubbleItem.Type, bubbleItem.Level) { Count = bubbleItem.Data.Count });
        AppData.Instance.TotalPopCount++;
    }

    /// <summary>A bubble whose time has run out leaves a coin.</summary>
    public static void Burst(ItemExtension_Bubble bubble)
    {
        Guard.Raise(Bursted, bubble.Item);
        AnalyticsLogger.LogOffer(bubble.OfferType, "Pop");
        Replace(bubble.Item, CoinSpawnController.NewCoin());
    }

    public void SpawnBubble(CellElement cell)
    {
        var spawner = SpawnerBoxController.Required;
        if (cell.Item is not { } merged || spawner.GetCellForItem(cell.Position) is not { } target)
            return;

        var bubble = new BoardItem(merged.Type, merged.Level, ItemState.Bubble);
        spawner.SpawnAndPlace(cell.Position, target, bubble, onItemSpawn: view =>
        {
            StartCountdown(view.Require<ItemExtension_Bubble>());
            TableController.Required.SaveState();
        });
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        TableController.Required.DoAfterInitialize(LoadStates);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        TableController.Merged += OnMerge;
        UndoOnDisable(() => TableController.Merged -= OnMerge);
    }

    private static void Replace(ItemEntity bubble, BoardItem content)
    {
        var cell = bubble.Cell;
        RemoveBubble(bubble);
        SpawnerBoxController.Required.SpawnAndPlace(cell.Position, cell, content);
    }

    private static void RemoveBubble(ItemEntity bubble)
    {
        TableController.Required.DeleteItem(bubble);
        if (States.Take(state => state.ItemInstanceId == bubble.Data.InstanceId) is null)
            Log.Info("Bubble remove failed");
    }

    private void LoadStates()
    {
        OrphanRecords.Drop(States, state => state.ItemInstanceId, "bubble time");
        var table = TableController.Required;
        foreach (var state in States.Where(state => table.GetItem<ItemExtension_Bubble>(state.ItemInstanceId) is null))
            Log.Info($"Bubble cell not found: {state.ItemInstanceId}");
        table.GetItems<ItemExtension_Bubble>().ForEach(StartCountdown);
    }

    // A bubble that was saved in mid-jump has no record at load either.
    private void StartCountdown(ItemExtension_Bubble bubble)
    {
        var id = bubble.Item.Data.InstanceId;
        if (States.Find(state => state.ItemInstanceId == id) is not { } record)
            States.Add(record = new BubbleState { ItemInstanceId = id, RemainingTime = BubbleDisappearDelay });
        bubble.Set(record);
    }

    private void OnMerge(CellElement cell)
    {
        if (cell.Item?.Data is { StateType: ItemState.Item } merged
            && TableController.Required.ItemsMetadata[merged.Type].CanBubble
            && RateDefinitions.Roll(merged.Level))
        {
            SpawnBubble(cell);
        }
    }
}
