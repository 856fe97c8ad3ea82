using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing;

/// <summary>Shares the board's items out among the orders, the nearest to done first, and sees what is still to do.</summary>
internal sealed class WorkPlan
{
    private readonly Glance _board;
    private readonly List<ItemEntity> _dusty;

    public WorkPlan(Glance board) : this(board, [.. WaitingOrders.OrderBy(orders => new WorkPlan(board, [orders]).Effort)]) { }

    private WorkPlan(Glance board, List<BoardItem[]> customers)
    {
        (_board, _dusty, Spare) = (board, [.. board.Dusty], [.. board.Items]);
        foreach (var order in customers.SelectMany(orders => orders))
            Provide(order.Type, order.Level);
    }

    /// <summary>The merges that lead to an order and can be made now.</summary>
    public List<(ItemEntity Item, ItemEntity Target)> Merges { get; } = [];

    /// <summary>The items that an order needs and whose twin is not made yet.</summary>
    public List<ItemEntity> Halves { get; } = [];

    /// <summary>What has yet to come out of a box, the most pressing first.</summary>
    public List<(string Type, int Level)> Lacking { get; } = [];

    /// <summary>The items that no order needs.</summary>
    public List<ItemEntity> Spare { get; }

    private static IEnumerable<BoardItem[]> WaitingOrders =>
        CustomerController.Required.Customers.Where(customer => customer.IsWaiting).Select(customer => customer.Data.Orders);

    private int Effort => Lacking.Sum(lack => 1 << (lack.Level - 1));

    /// <summary>Whether an item goes toward what the board lacks: as a part of it, or as the only box that gives it.</summary>
    public bool Needs(BoardItem item) => Lacking.Exists(lack => (item.Type == lack.Type && item.Level <= lack.Level)
        || (Gives(item, lack.Type) && !_board.Items.Exists(box => Gives(box.Data, lack.Type))));

    private bool Gives(BoardItem box, string type) =>
        _board.Table.BoxDefinitions.Boxes.GetValueOrDefault(box.Type)?.GetSpawnRate(box.Level, type) > 0;

    private static ItemEntity? Take(List<ItemEntity> items, string type, int level)
    {
        var found = items.Find(item => item.Level == level && item.Type == type);
        return found is not null && items.Remove(found) ? found : null;
    }

    // The item itself if it is there; otherwise its two halves are provided for.
    private ItemEntity? Provide(string type, int level)
    {
        if (Take(Spare, type, level) is { } item)
            return item;
        if (!Spare.Concat(_dusty).Any(part => part.Level < level && part.Type == type))
        {
            Lacking.Add((type, level));
            return null;
        }
        var target = Take(_dusty, type, level - 1) ?? Provide(type, level - 1);
        var half = Provide(type, level - 1);
        if (half is not null && target is not null && _board.Table.WouldMerge(half, target.Cell))
            Merges.Add((half, target));
        else if ((half ?? target) is { } lone)
            Halves.Add(lone);
        return null;
    }
}
