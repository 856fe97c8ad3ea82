using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Customers.Views;

/// <summary>The parts of an order card, and the colours of its slots.</summary>
public sealed record CustomerCard(
    OrderContainerElement Orders, Button GiveButton, PriceElement Price, Color FoundColor, Color CompleteColor);

/// <summary>A customer with a card: the orders, the price, and a button to hand them over once they are all there.</summary>
public class CustomerElement : CustomerElementBase
{
    private const int CompleteOrderFactor = 100;

    private int _foundItemCount;

    /// <summary>Also says whether everything has been found.</summary>
    public event Action<CustomerElement, bool>? FoundItemCountChanged;

    public event Action<CustomerElement>? Destroying;

    public required CustomerCard Card { get; init; }

    public PriceElement Price => Card.Price;
    public OrderContainerElement OrderContainer => Card.Orders;
    public Button GiveButton => Card.GiveButton;
    public CustomerExtension_DeliverAnimation DeliverAnimation => field ??= this.Require<CustomerExtension_DeliverAnimation>();

    public Customer Data => CustomerBase as Customer ?? throw new InvalidOperationException($"{this} has no orders.");
    public bool CanDeliverItems { get; private set; }

    /// <summary>Ready to take the order: false from the moment that it is on its way, so that nobody is served twice.</summary>
    public virtual bool IsWaiting => !DeliverAnimation.HasBegun;

    public override int PriorityPoint => CanDeliverItems ? _foundItemCount * CompleteOrderFactor : _foundItemCount;

    public override void UpdateView()
    {
        base.UpdateView();
        Price.Set(Data.Price);
        OrderContainer.Set(Data.Orders);
    }

    public void SetDeliverableState(IReadOnlyList<ItemEntity> foundItems, bool allItemsFound)
    {
        GiveButton.Object.Active = CanDeliverItems = allItemsFound;

        var unclaimed = foundItems.Select(item => item.Name).ToList();
        foreach (var slot in OrderContainer.Orders)
        {
            var found = slot.BoardItem is { } order && unclaimed.Remove(order.Name);
            slot.SetFoundState(allItemsFound ? Card.CompleteColor : found ? Card.FoundColor : Color.White, found);
        }

        if (foundItems.Count != _foundItemCount)
            FoundItemCountChanged?.Invoke(this, allItemsFound);
        _foundItemCount = foundItems.Count;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        GiveButton.BindWhileEnabled(this, Give);
    }

    protected override void HandleDestroyed()
    {
        Destroying?.Invoke(this);
        base.HandleDestroyed();
    }

    private void Give()
    {
        VibrationController.Instance.PlaySelectionHaptic();
        CustomerController.Required.DeliverCustomerOrder(this);
        GiveButton.Object.Active = false;
    }
}
