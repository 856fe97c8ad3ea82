using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Views;

/// <summary>The slots of a customer's card, one for each item to hand over.</summary>
public sealed class OrderContainerElement : Behaviour
{
    private readonly List<OrderElement> _orders = [];

    public required Func<OrderElement> OrderTemplate { get; init; }

    public IReadOnlyList<OrderElement> Orders => _orders;

    public void Set(IEnumerable<BoardItem> orders)
    {
        foreach (var order in orders)
        {
            var slot = Object.Place(OrderTemplate());
            slot.Set(order);
            _orders.Add(slot);
        }
    }
}
