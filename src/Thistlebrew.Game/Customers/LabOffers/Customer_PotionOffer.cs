using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.LabOffers;

/// <summary>A customer who leaves after some seconds.</summary>
public interface ICustomerTimeLimited
{
    int GetDuration { get; }
}

/// <summary>A customer whose offer has to be paid for.</summary>
public interface ICustomerGenericCost
{
    Cost GetCost { get; }
}

/// <summary>A customer who stays for a fixed time.</summary>
public abstract class Customer_TimeLimited : CustomerBase, ICustomerTimeLimited
{
    public required int Duration { get; init; }

    public int GetDuration => Duration;
}

/// <summary>An invitation to the lab.</summary>
public sealed class Customer_PotionOffer : Customer_TimeLimited, ICustomerGenericCost
{
    public required Cost Cost { get; init; }

    public Cost GetCost => Cost;
}
