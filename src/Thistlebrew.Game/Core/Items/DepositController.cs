using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Core.Items;

/// <summary>
/// Holds rewards while they fly to their counters. A reward is deposited when it is earned and applied when it lands; one
/// that never lands is applied when its scene ends, or at the next start.
/// </summary>
public sealed class DepositController : SingletonBehaviour<DepositController>
{
    private const string NotFound = "Deposited item not found";

    public required InventoryController Inventory { get; init; }

    /// <summary>The deposit lists whose targets are inventories.</summary>
    public string[] InventoryDepositIds { get; init; } = [StatKeys.InventoryDeposit, StatKeys.UpgradeItemStorageDeposit];

    public void DepositItem(Item item, string depositInventoryId)
    {
        Pending(depositInventoryId).Add(item);
        Log.Info($"Item deposited: {item.Name}, {item.Count}");
    }

    /// <summary>For a list of board items. For an inventory's list, pass the board item as an <see cref="Item"/>.</summary>
    public void DepositItem(BoardItem item, string depositInventoryId) => BoardItems(depositInventoryId).Add(item);

    public void DepositIntStat(string statId, int count, string depositInventoryId = StatKeys.IntStatDeposit) =>
        DepositItem(new Item(statId, count), depositInventoryId);

    public void DepositPack(ItemPack pack, string depositInventoryId)
    {
        foreach (var item in pack.Build())
            DepositItem(item, depositInventoryId);
    }

    /// <summary>Grants the very record that was deposited.</summary>
    public void ApplyItem(Item item, string depositInventoryId)
    {
        if (Pending(depositInventoryId).Take(entry => ReferenceEquals(entry, item)) is null)
            Log.Info(NotFound);
        else
            Grant(item, depositInventoryId);
    }

    /// <summary>Grants the first pending board item that equals this one.</summary>
    public void ApplyItem(BoardItem item, string depositInventoryId)
    {
        if (BoardItems(depositInventoryId).Take(item.Equals) is { } entry)
            BoardItems(TargetOf(depositInventoryId)).Add(entry);
    }

    /// <summary>Grants the first pending entry of exactly this count.</summary>
    public void ApplyIntStat(string statId, int count, string depositInventoryId = StatKeys.IntStatDeposit)
    {
        if (Pending(depositInventoryId).Take(entry => entry.Name == statId && entry.Count == count) is null)
        {
            Log.Info(NotFound);
            return;
        }
        IntStat(statId).Add(count);
        Log.Info($"Apply int stat: {statId}, {count}");
    }

    public void ApplyNextIntStatDeposit(string statId, string depositInventoryId = StatKeys.IntStatDeposit)
    {
        var count = Pending(depositInventoryId).Take(entry => entry.Name == statId)?.Count ?? 0;
        var stat = IntStat(statId);
        stat.Add(count);
        Log.Info($"Apply int stat: {statId}, {stat.Value}, delta: {count}");
    }

    public void ApplyAllIntStatDeposits(string statId, string depositInventoryId = StatKeys.IntStatDeposit)
    {
        var sum = 0L;
        while (Pending(depositInventoryId).Take(entry => entry.Name == statId) is { } entry)
            sum += entry.Count;
        var stat = IntStat(statId);
        stat.Add(sum);
        Log.Info($"Apply int stat: {statId}, {stat.Value}");
    }

    public bool HasIntDeposit(string statId, string depositInventoryId = StatKeys.IntStatDeposit) =>
        FirstPending(statId, depositInventoryId) is not null;

    /// <summary>What the stat will be once everything has landed.</summary>
    public int GetLatestIntStatValue(string statId, string depositInventoryId = StatKeys.IntStatDeposit)
    {
        var sum = Pending(depositInventoryId).Where(entry => entry.Name == statId).Sum(entry => (long)entry.Count);
        Log.Info($"Deposited value for {statId}: {sum}");
        return IntStat(statId).Plus(sum);
    }

    /// <summary>What the stat will be after the next landing; -1 when nothing is pending.</summary>
    public int GetNextIntStatValue(string statId, string depositInventoryId = StatKeys.IntStatDeposit) =>
        FirstPending(statId, depositInventoryId) is { } next ? IntStat(statId).Plus(next.Count) : -1;

    /// <summary>Grants everything that is pending.</summary>
    public void ApplyDeposits()
    {
        Drain(Pending(StatKeys.IntStatDeposit), GrantIntStat);
        foreach (var depositId in InventoryDepositIds)
        {
            Drain(Pending(depositId), entry => Grant(entry, depositId));
            AppData.Stats[TargetOf(depositId)].Save(immediateSaveMode: true);
        }
        var storage = BoardItems(StatKeys.ImportStorage);
        Drain(BoardItems(StatKeys.ImportStorageDeposit), entry =>
        {
            LogApplied(entry);
            storage.Add(entry);
        });
        storage.Save(immediateSaveMode: true);
    }

    protected override void HandleCreated()
    {
        ApplyDeposits();
        SceneLoader.Unloaded += ApplyDeposits;
    }

    protected override void HandleDestroyed()
    {
        SceneLoader.Unloaded -= ApplyDeposits;
        ApplyDeposits();
    }

    private static ListStat<Item> Pending(string depositId) => AppData.Stat<ListStat<Item>>(depositId);
    private static ListStat<BoardItem> BoardItems(string listId) => AppData.Stat<ListStat<BoardItem>>(listId);
    private static IntStat IntStat(string statId) => AppData.Stat<IntStat>(statId);
    private static Item? FirstPending(string statId, string depositId) => Pending(depositId).Find(entry => entry.Name == statId);
    private static string TargetOf(string depositId) => depositId.Replace("Deposit", "", StringComparison.Ordinal);
    private static void LogApplied(Item item) => Log.Info($"Deposited item applied: {item.Name}, {item.Count}");

    // An entry leaves the list before it is granted, because a listener of the grant may deposit or apply in turn.
    private static void Drain<T>(ListStat<T> deposits, Action<T> grant)
    {
        while (deposits.Take(_ => true) is { } entry)
            grant(entry);
        deposits.Save(immediateSaveMode: true);
    }

    private static void GrantIntStat(Item entry)
    {
        if (AppData.Stats.GetValueOrDefault(entry.Name) is not IntStat stat)
        {
            Log.Warning($"A saved deposit of {entry} names no int stat and is dropped");
            return;
        }
        stat.Add(entry.Count);
        stat.Save(immediateSaveMode: true);
    }

    private void Grant(Item item, string depositId)
    {
        Inventory.TryAdd(item, TargetOf(depositId));
        LogApplied(item);
    }
}
