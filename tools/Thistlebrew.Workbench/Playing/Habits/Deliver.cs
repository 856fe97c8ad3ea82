/*
 * Serves the first ready customer, scrolling to the button if a tap fails; even the final rest
 * counts as acting, so later habits wait.
 */
using Thistlebrew.Game.Customers;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Serves whoever can be served.</summary>
internal sealed class Deliver : IBoardHabit
{
    public bool Try(Hand hand, Glance board) =>
        CustomerController.Required.Customers.FirstOrDefault(customer => customer is { IsWaiting: true, CanDeliverItems: true })
            is { GiveButton: var give } && (hand.Tap(give) || hand.ScrollTo(give) || hand.Rest());
}
