using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers;

/// <summary>Finds the items on the board that customers have asked for.</summary>
internal static class OrderMatching
{
    /// <summary>Marks every item that is asked for, spare ones too, and tells each customer what was found.</summary>
    public static void Mark(IReadOnlyList<CellElement> cells, IEnumerable<CustomerElement> customers)
    {
        var stock = AtHand(cells)
            .Where(item => item.OrderCompleteIndicator is not null && item.Data.StateType != ItemState.Bubble)
            .ToLookup(item => item.Name);
        var marks = new Dictionary<string, OrderMark>();

        foreach (var customer in customers)
        {
            var wanted = customer.Data.Orders.CountBy(order => order.Name).ToList();
            var allFound = wanted.TrueForAll(kind => stock[kind.Key].Count() >= kind.Value);
            foreach (var (name, _) in wanted)
                marks[name] = allFound ? OrderMark.Complete : marks.GetValueOrDefault(name, OrderMark.Found);
            customer.SetDeliverableState([.. wanted.SelectMany(kind => stock[kind.Key])], allFound);
        }

        foreach (var cell in cells.Where(cell => cell.Data.State == CellState.Active))
        {
            cell.Background?.Enabled = false;
            if (cell.Item is { OrderCompleteIndicator: { } indicator } item)
                indicator.SetState(stock[item.Name].Contains(item) ? marks.GetValueOrDefault(item.Name) : OrderMark.None);
        }
    }

    /// <summary>One item for each order, the first in the table's order; null when any is missing.</summary>
    public static List<ItemEntity>? Choose(IReadOnlyList<CellElement> cells, IEnumerable<BoardItem> orders)
    {
        var stock = AtHand(cells).Where(item => item.Data.StateType == ItemState.Item).ToList();
        List<ItemEntity> chosen = [];
        foreach (var order in orders)
        {
            if (stock.Find(item => item.Name == order.Name && item.Level == order.Level) is not { } match)
                return null;
            stock.Remove(match);
            chosen.Add(match);
        }
        return chosen;
    }

    // An item in the air, whether to its cell or to a customer, cannot be handed over.
    private static IEnumerable<ItemEntity> AtHand(IReadOnlyList<CellElement> cells) =>
        cells.Where(cell => cell.Data.State == CellState.Active)
            .Select(cell => cell.Item).OfType<ItemEntity>()
            .Where(item => item is { Enabled: true, JumpToCell: not { IsJumping: true } });
}
