using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Customers.Views;

/// <summary>One delivery: the items fly into their slots, the price flies off, and the customer leaves.</summary>
public sealed class CustomerExtension_DeliverAnimation : Behaviour
{
    private readonly TweenAdjustor _tweens = new();

    /// <summary>An item has arrived in this slot.</summary>
    public event Action<OrderElement>? ItemArrived;

    /// <summary>Everything has arrived, and the price is on its way.</summary>
    public event Action? Served;

    /// <summary>Seconds of one item's flight.</summary>
    public float Duration { get; init; } = 0.45f;

    public Ease Ease { get; init; } = Ease.InOutQuad;

    /// <summary>Seconds for which a served customer stays.</summary>
    public float FadeOutDelay { get; init; } = 0.7f;

    public bool HasBegun { get; private set; }

    private CustomerElement Customer => field ??= this.Require<CustomerElement>();

    public void Animate(IReadOnlyList<ItemEntity> items, Action onItemsDelivered, Action onRewardsClaimed)
    {
        HasBegun = true;
        var flights = new Countdown(() =>
        {
            CollectPrices(onRewardsClaimed);
            onItemsDelivered();
            Served?.Invoke();
            this.DoAfterTime(FadeOutDelay, Customer.Leave);
        });

        var freeSlots = Customer.OrderContainer.Orders.ToList();
        foreach (var item in items)
        {
            var slot = freeSlots.First(free => free.BoardItem?.Name == item.Name);
            freeSlots.Remove(slot);
            _tweens.Add(Fly(item, slot).Then(flights.Add()));
        }
        flights.Arm();
    }

    protected override void HandleDisabled()
    {
        _tweens.Kill();
        if (HasBegun)
            Customer.Object.Destroy();
    }

    // The slot is read afresh at every step, since the row may scroll or shuffle meanwhile.
    private Tween Fly(ItemEntity item, OrderElement slot)
    {
        item.OrderCompleteIndicator?.SetState(OrderMark.None);
        var start = item.Object.Position;
        return Tweening.Value(this, 0, 1, Duration, Move).Eased(Ease).Then(() =>
        {
            item.Object.Destroy();
            ItemArrived?.Invoke(slot);
        });

        void Move(float share) => item.Object.Position = Vector2.Lerp(start, slot.Object.Position, share);
    }

    private void CollectPrices(Action onRewardsClaimed)
    {
        Collect(Customer.Price, onRewardsClaimed);
        if (Customer is CustomerElement_TwoPayment generous)
            Collect(generous.SecondaryPrice, null);
    }

    private static void Collect(PriceElement price, Action? onComplete)
    {
        ItemCollectController.Required.Collect(price, onComplete);
        foreach (var graphic in price.AllBelow<Graphic>())
            graphic.Enabled = false;
    }
}
