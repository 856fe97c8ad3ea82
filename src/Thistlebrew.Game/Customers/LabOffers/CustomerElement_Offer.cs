using Thistlebrew.Game.Customers.Views;

namespace Thistlebrew.Game.Customers.LabOffers;

/// <summary>A customer who offers something. Build it disabled: its parts read the record when it is set and enabled.</summary>
public class CustomerElement_Offer : CustomerElementBase
{
    public event Action? Accepted;
    public event Action? Declined;

    public virtual void Accept() => Accepted?.Invoke();

    public virtual void Decline() => Declined?.Invoke();
}

/// <summary>The customer who invites the player to the lab.</summary>
public sealed class CustomerElement_PotionOffer : CustomerElement_Offer;
