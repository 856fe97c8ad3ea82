using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Offers.Payments;

/// <summary>One way of paying a cost.</summary>
public abstract class PaymentMethodBehaviour : ComponentBase
{
    public event Action? CostUpdated;
    public event Action? Paid;

    /// <summary>Shown while this method is on offer.</summary>
    public required Entity Entity { get; init; }

    public abstract CostType CostType { get; }

    public Cost? Cost { get; private set; }

    public virtual void Set(Cost cost)
    {
        Cost = cost;
        Activate();
        CostUpdated?.Invoke();
    }

    public virtual void Activate() => Entity.SetActive(true, LockReasons.PaymentMethodEnabled);

    public virtual void Deactivate() => Entity.SetActive(false, LockReasons.PaymentMethodEnabled);

    protected virtual void Pay() => Paid?.Invoke();
}
