/*
 * Works on the item lists that AppData holds under each inventory id, and keeps no counts of its
 * own. Adding and removing refuse a negative count, change the stored entry in place, mark the
 * list dirty and only then raise the events, so listeners read the new state. The events are
 * static and carry the inventory id, so one subscription covers all inventories. The order of the
 * two change events differs between TryAdd and TryRemove, and listeners should not depend on it.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Core.Items;

/// <summary>Adds to and takes from the inventories, which are item-list stats with one entry for each name.</summary>
public class InventoryController : SingletonComponent<InventoryController>
{
    /// <summary>The inventory's id, its entry after the change, and the item that was added, set or removed.</summary>
    public static event Action<string, Item, Item>? ItemCountChanged;
    public static event Action<string>? InventoryChanged;
    public static event Action<string>? Cleared;

    /// <summary>
    /// Returns the stored entry itself: writing to its Count changes the inventory without marking
    /// it dirty or raising an event.
    /// </summary>
    public Item? GetItem(Item item, string inventoryId = StatKeys.Inventory) => EntryOf(item.Name, inventoryId);
    public Item? GetItem(Predicate<Item> predicate, string inventoryId) => Entries(inventoryId).Find(predicate);
    /// <summary>
    /// Also true for an entry whose count is 0; use CountOf to learn whether any are held.
    /// </summary>
    public bool Exists(Item item, string inventoryId = StatKeys.Inventory) => GetItem(item, inventoryId) is not null;
    public int CountOf(string name, string inventoryId = StatKeys.Inventory) => EntryOf(name, inventoryId)?.Count ?? 0;
    public IEnumerator<Item> GetEnumerator(string inventoryId) => Entries(inventoryId).GetEnumerator();

    /// <summary>
    /// Without an entry the comparison is with null and therefore false, even for a cost of 0.
    /// </summary>
    public bool CanAfford(Item item, string inventoryId = StatKeys.Inventory) =>
        IsCount(item) && GetItem(item, inventoryId)?.Count >= item.Count;

    /// <summary>Each cost must be in some inventory, and in full in every one that has it: they are never added up.</summary>
    public bool CanAfford(IEnumerable<Item> costs, IReadOnlyCollection<string> inventoryIds) =>
        costs.All(IsCount) && TotalsByName(costs).All(cost =>
            inventoryIds.Select(id => EntryOf(cost.Key, id)).OfType<Item>().ToList() is { Count: > 0 } entries
            && entries.TrueForAll(entry => entry.Count >= cost.Value));

    public virtual void TrySet(Item item, string inventoryId = StatKeys.Inventory)
    {
        FindOrCreate(item.Name, inventoryId).Count = item.Count;
        Entries(inventoryId).MarkDirty();
        Guard.Raise(InventoryChanged, inventoryId);
        RaiseItemCountChanged(inventoryId, item, item);
    }

    public virtual void TryAdd(Item item, string inventoryId = StatKeys.Inventory)
    {
        if (IsRefused(item, inventoryId))
            return;
        var entry = FindOrCreate(item.Name, inventoryId);
        // Summed as long and clamped: 2,147,483,000 plus 1,000 gives 2,147,483,647 instead of
        // wrapping to a negative count.
        entry.Count = int.CreateSaturating((long)entry.Count + item.Count);
        Entries(inventoryId).MarkDirty();
        Guard.Raise(InventoryChanged, inventoryId);
        RaiseItemCountChanged(inventoryId, entry, item);
    }

    /// <summary>Takes the item away if all of it is held. An entry that reaches 0 stays.</summary>
    public virtual bool TryRemove(Item item, string inventoryId = StatKeys.Inventory)
    {
        if (IsRefused(item, inventoryId) || GetItem(item, inventoryId) is not { } entry || entry.Count < item.Count)
            return false;
        entry.Count -= item.Count;
        Entries(inventoryId).MarkDirty();
        RaiseItemCountChanged(inventoryId, entry, item);
        Guard.Raise(InventoryChanged, inventoryId);
        return true;
    }

    /// <summary>Takes all of the items away, or none.</summary>
    public virtual bool TryRemove(IReadOnlyCollection<Item> items, string inventoryId = StatKeys.Inventory)
    {
        // Everything is checked before anything is taken, because the loop ignores the result of
        // each removal. An empty collection passes and returns true.
        if (items.Any(item => IsRefused(item, inventoryId)) || !CanAfford(items, [inventoryId]))
            return false;
        foreach (var item in items)
            TryRemove(item, inventoryId);
        Guard.Raise(InventoryChanged, inventoryId);
        return true;
    }

    /// <summary>
    /// Raises only Cleared, so a listener that tracks counts through ItemCountChanged must handle
    /// this event as well.
    /// </summary>
    public void Clear(string inventoryId)
    {
        Entries(inventoryId).ListValue.Clear();
        Entries(inventoryId).MarkDirty();
        Guard.Raise(Cleared, inventoryId);
    }

    protected override void HandleCreated()
    {
        // Only the instance that Existing refers to runs the base set-up.
        if (Existing == this)
            base.HandleCreated();
    }

    private static ListStat<Item> Entries(string inventoryId) => AppData.Stat<ListStat<Item>>(inventoryId);

    // A negative count would turn a price into a gift, and a gift into a price.
    private static bool IsCount(Item item) => item.Count >= 0;

    private static bool IsRefused(Item item, string inventoryId)
    {
        if (IsCount(item))
            return false;
        Log.Warning($"{item.Count} {item.Name} is no count, and {inventoryId} is left as it is");
        return true;
    }

    /// <summary>
    /// Costs that repeat a name are judged together: with 5 held, costs of 3 and 4 would each pass
    /// alone, but their total of 7 does not. The long total keeps large counts from overflowing.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, long>> TotalsByName(IEnumerable<Item> items) =>
        items.AggregateBy(item => item.Name, 0L, (total, item) => total + item.Count);

    private static Item? EntryOf(string name, string inventoryId)
    {
        foreach (var entry in Entries(inventoryId))
        {
            if (entry.Name == name)
                return entry;
        }
        return null;
    }

    /// <summary>
    /// A new entry joins the list with a count of 0, ready for the caller to set or add to; marking
    /// the list dirty after that change is the caller's part.
    /// </summary>
    private static Item FindOrCreate(string name, string inventoryId)
    {
        if (EntryOf(name, inventoryId) is not { } entry)
            Entries(inventoryId).Add(entry = new Item(name, 0));
        return entry;
    }

    private static void RaiseItemCountChanged(string inventoryId, Item entry, Item item)
    {
        // Each listener gets its own Guard.Run call. With no subscribers the event is null, which
        // enumerates as empty.
        foreach (var listener in Delegate.EnumerateInvocationList(ItemCountChanged))
            Guard.Run(() => listener(inventoryId, entry, item));
    }
}
