namespace Thistlebrew.Game.Customers.Views;

/// <summary>A customer who adds a present to the price.</summary>
public sealed class CustomerElement_TwoPayment : CustomerElement
{
    public required PriceElement SecondaryPrice { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        SecondaryPrice.Set(Data.PriceSecondary);
    }
}
