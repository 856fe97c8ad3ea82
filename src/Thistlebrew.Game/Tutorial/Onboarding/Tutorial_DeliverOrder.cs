/*
 * Waits for the customers to be initialised, then lifts the button of the first one who can be
 * served, points at it and completes through it.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Onboarding;

/// <summary>The fourth lesson: hand a complete order over.</summary>
public sealed class Tutorial_DeliverOrder : GuidedTutorial
{
    public required Spotlight Look { get; init; }

    /// <summary>
    /// The step may be disabled before the customers are ready, and must then show nothing.
    /// </summary>
    protected override void Begin() => CustomerController.Required.DoAfterInitialize(this.UnlessDisabled(Indicate));

    private void Indicate()
    {
        var customer = CustomerController.Required.Customers.FirstOrDefault(waiting => waiting.CanDeliverItems);
        if (customer?.GiveButton is not { } give)
        {
            // Without such a customer, or without a button, there is nothing to point at, so the
            // lesson ends here.
            Log.Error("Customer not found for deliver customer order tutorial");
            Complete();
        }
        else if (Needs(give))
        {
            Guide.Lift(give);
            Guide.ShowTap(give, Look);
            give.BindWhileEnabled(this, Complete);
        }
    }
}
