using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Offers.Payments;

/// <summary>Shows the payment methods that can cover a cost, and reports when one of them is paid.</summary>
public sealed class GenericPaymentBehaviour : ComponentBase
{
    public event Action? Paid;

    public required PaymentMethodBehaviour[] PaymentMethods { get; init; }
    public Cost? Cost { get; set; }

    public void Set(Cost cost)
    {
        Cost = cost;
        UpdateMethods();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        foreach (var method in PaymentMethods)
        {
            method.Paid += OnPaid;
            method.SetEnable(true, LockReasons.OfferActive);
        }
        UpdateMethods();
    }

    // A method that nobody listens to must not take the player's items.
    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        foreach (var method in PaymentMethods)
        {
            method.Paid -= OnPaid;
            method.SetEnable(false, LockReasons.OfferActive);
        }
    }

    private void OnPaid() => Paid?.Invoke();

    private void UpdateMethods()
    {
        if (Cost is null)
            return;
        foreach (var method in PaymentMethods)
        {
            if (method.CostType.HasFlag(Cost.CostType))
                method.Set(Cost);
            else
                method.Deactivate();
        }
    }
}
