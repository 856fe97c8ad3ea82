/*
 * Counts deliveries that have begun but are not yet paid, and ties the button to that count: two
 * deliveries and one claim leave 1, so it stays off.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers;

/// <summary>Keeps a button that leads away from the board switched off until every delivery has been paid.</summary>
public sealed class MenuButtonDeliverAnimationLockBehaviour : Behaviour
{
    private int _unpaid;

    public required Button Button { get; init; }

    protected override void HandleEnabled()
    {
        var customers = CustomerController.Required;
        customers.OrderDeliverInitiated += Lock;
        customers.RewardsClaimed += Unlock;
        UndoOnDisable(() =>
        {
            customers.OrderDeliverInitiated -= Lock;
            customers.RewardsClaimed -= Unlock;
            // Claims go unheard while this is disabled, so the count starts again from zero and
            // the button is released.
            SetUnpaid(0);
        });
    }

    private void Lock(CustomerBase customer) => SetUnpaid(_unpaid + 1);

    /// <summary>
    /// A claim may belong to a delivery that began before this was listening. Without the floor the
    /// count would be -1, which also switches the button off.
    /// </summary>
    private void Unlock(CustomerBase customer) => SetUnpaid(Math.Max(0, _unpaid - 1));

    private void SetUnpaid(int count) => (_unpaid, Button.Enabled) = (count, count == 0);
}
