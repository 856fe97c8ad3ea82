/*
 * Hands the record's cost to the payment part while the customer is enabled, and turns its Paid
 * event into Accept on the customer.
 */
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Offers.Payments;

namespace Thistlebrew.Game.Customers.LabOffers;

/// <summary>Accepts a customer's offer when its cost has been paid.</summary>
public sealed class CustomerExtension_GenericCost : ComponentExtension<CustomerElement_Offer>
{
    public required GenericPaymentBehaviour Payment { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // A record that carries no cost switches the extension off before anything is subscribed.
        if (BaseComponent.CustomerBase is not ICustomerGenericCost offer)
        {
            Enabled = false;
            return;
        }

        Payment.Set(offer.GetCost);
        Payment.Paid += OnPaid;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Payment.Paid -= OnPaid;
    }

    private void OnPaid()
    {
        // Detached before Accept, so that a repeated Paid cannot accept the same offer twice.
        Payment.Paid -= OnPaid;
        BaseComponent.Accept();
    }
}
