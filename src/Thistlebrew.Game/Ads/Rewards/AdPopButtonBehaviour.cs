/*
 * Connects a rewarded video button to the bubble last passed to Set, which records the bubble, its
 * cell and a copy of its content. The bubble is disabled when the ad starts, and enabled again if
 * the ad closes without a reward. On a claim, a bubble still on the board is popped through
 * BubbleController; otherwise Give delivers the recorded content.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Ads.Rewards;

/// <summary>Pops a bubble for a watched ad. The item is given even if the bubble has gone meanwhile.</summary>
public sealed class AdPopButtonBehaviour : Behaviour
{
    private Target? _target;

    /// <summary>It must stay enabled when the button hides, or an ad whose bubble bursts would not pay.</summary>
    public required RewardedVideoButtonBehaviour AdButton { get; init; }

    public void Set(ItemExtension_Bubble bubble)
    {
        Log.Info("Set Bubble Ad Item");
        var item = bubble.Item;
        // Copied now, since the bubble's item may be gone when the reward comes, and built without
        // ItemState.Bubble.
        _target = new(bubble, item.Cell, new BoardItem(item.Type, item.Level) { Count = item.Data.Count });
    }

    protected override void HandleCreated()
    {
        AdButton.AdStarted += () => SetAgeing(false);
        AdButton.AdHidden += () => SetAgeing(true);
        AdButton.Claimed += OnClaimed;
    }

    private void SetAgeing(bool ages)
    {
        if (_target is { Bubble: var bubble } && bubble.IsAlive())
            bubble.Enabled = ages;
    }

    private void OnClaimed()
    {
        if (_target is not { } target)
            return;
        Log.Info("Ad pop claimed");
        // Counted on both paths below, as the ad was watched either way;
        // AdPopButtonTriggerBehaviour compares it with the daily cap.
        AppData.Instance.DailyAdPopCount++;
        AnalyticsLogger.LogOffer("AdBubble", "Ad");
        if (target.Bubble is { IsDestroyed: false, Item.IsOnBoard: true })
        {
            Log.Info("Normal burst");
            BubbleController.BurstAndCollect(target.Bubble.Item);
            return;
        }
        Log.Info("Ad watched but bubble item destroyed");
        Give(target.Content, target.Cell);
    }

    private static void Give(BoardItem item, CellElement home)
    {
        // An occupied home cell is only logged: the item goes to the cell that the spawner finds,
        // or to import storage if it finds none.
        if (!home.Data.IsFree)
            Log.Info("There is another item on bubble position");
        var spawner = SpawnerBoxController.Required;
        if (spawner.GetCellForItem(home.Position) is { } cell)
            spawner.SpawnAndPlace(home.Position, cell, item);
        else
            ItemCollectController.Required.SendToImportStorage(item, home.Position);
    }

    private sealed record Target(ItemExtension_Bubble Bubble, CellElement Cell, BoardItem Content);
}
