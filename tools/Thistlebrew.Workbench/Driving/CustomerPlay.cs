using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Workbench.Driving;

/// <summary>Puts customers at the counter, and serves them.</summary>
public static class CustomerPlay
{
    /// <summary>A customer who pays coins for items named like "Herb_2".</summary>
    public static Customer Ordering(string character, int coins, params string[] orders) => new()
    {
        CharacterId = character,
        Orders = [.. orders.Select(Item)],
        Price = new(Currencies.Coin, coins, Currencies.Coin, 1, ItemState.Collectable),
    };

    public static BoardItem Item(string name) =>
        name.Split('_') is [var type, var level] ? new(type, int.Parse(level, null)) : throw new ArgumentException(name);

    /// <summary>Ends onboarding and has these customers wait. Generated ones join them only if there is a box.</summary>
    public static PreparedSave WithCustomers(this PreparedSave save, params Customer[] customers)
    {
        foreach (var (index, customer) in customers.Index())
            customer.CustomerId = -1000 - index;
        return save.With(StatKeys.Onboarding, false).WithList(StatKeys.ActiveLevelBasedCustomers, customers);
    }

    /// <summary>An invitation to the lab that has some seconds left.</summary>
    public static PreparedSave WithLabOffer(this PreparedSave save, int seconds) =>
        save.With(StatKeys.Onboarding, false).With(StatKeys.LabOfferActive, true).With(StatKeys.LabOfferCountdown, seconds);

    extension(GameDriver game)
    {
        /// <summary>Scrolls the row to a customer's button, taps it, and waits until the items have arrived.</summary>
        public void Serve(CustomerElement customer)
        {
            game.Wait(0.4f);
            game.ScrollRowTo(customer.GiveButton);
            game.Tap(customer.GiveButton);
            game.WaitUntil(() => !CustomerController.Required.Customers.Contains(customer));
        }

        public void ScrollRowTo(INode part)
        {
            var row = part.Require<ScrollBehaviour>().Object;
            for (var swipes = 0; swipes < 20 && !row.WorldRect.Contains(part.ScreenPoint()); swipes++)
            {
                var from = row.WorldRect.Center;
                game.Drag(from, from + Vector2.UnitX * Math.Sign(from.X - part.ScreenPoint().X) * 300, seconds: 0.6f);
                game.Wait(1);
            }
        }
    }
}
