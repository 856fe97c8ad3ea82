/*
 * Pictures customers at the counter, from their orders and prices to a delivery and the lab's
 * offer. Each method adds its own customers to the small board from Stocked, starts the game and
 * gives them 1.5 seconds before the first picture. Which orders can be filled depends on the four
 * items on that board, so the two have to be changed together.
 */
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Workbench.Driving;
using static Thistlebrew.Workbench.Driving.CustomerPlay;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Every kind of customer, a delivery, the invitation to the lab, and a full counter beside the side buttons.</summary>
public sealed class CustomerShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("customers", Delivery), new("customers-kinds", Kinds), new("customers-lab", LabOffer), new("customers-queue", Queue),
    ];

    /// <summary>
    /// Builds a new save at each read, so what one shot adds does not reach the next.
    /// </summary>
    private static PreparedSave Stocked => new PreparedSave().WithBoard("Potion_3", "Herb_4", "Crystal_2", "Herb_2");

    private static void Delivery(Album album)
    {
        using var game = Stocked
            .WithCustomers(Ordering("Fox", 90, "Herb_4", "Potion_7"), Ordering("Witch", 24, "Potion_3"))
            .StartOnBoard();
        game.Wait(1.5f);
        album.Snap();
        // Only the Witch can be served: her Potion_3 is on the board, while the Fox also wants a
        // Potion_7, which is not.
        game.Tap("Give");
        game.Wait(0.25f);
        album.Snap("flight");
        // Adds to the wait above, so "thanks" is taken 0.8 seconds after the tap.
        game.Wait(0.55f);
        album.Snap("thanks");
    }

    private static void Kinds(Album album)
    {
        // Three variations on a plain order: a second price of 2 books on top of the coins, a
        // crate in place of coins, and a customer who requires level 12.
        var generous = Ordering("Frog", 1240, "Herb_5");
        generous.PriceSecondary = new("Book", 2) { Count = 2 };
        var barterer = Ordering("Bard", 0, "Candle_4");
        barterer.Price = Item("CoinCrate_1");
        var early = Ordering("Gnome", 35, "Herb_5");
        early.LevelRequirement = 12;

        using var game = Stocked.WithCustomers(generous, barterer, early).WithList(StatKeys.ImportStorage, Item("Toolbox_1"))
            .StartOnBoard();
        game.Wait(1.5f);
        album.Snap();
    }

    // Scrolled to its end, the row stops at the post before the stand and the buttons.
    private static void Queue(Album album)
    {
        using var game = Stocked.Regular()
            .WithCustomers(
                Ordering("Owl", 30, "Herb_4"), Ordering("Badger", 55, "Potion_3", "Herb_2"), Ordering("Knight", 80, "Crystal_2"),
                Ordering("Fox", 40, "Herb_2", "Herb_4", "Potion_3"))
            .WithLabOffer(seconds: 545).StartOnBoard();
        game.Wait(1.5f);
        album.Snap();
        // The customer furthest to the right marks the row's end, whatever the order of the list.
        // MaxBy gives null only for an empty row, and four customers were added above.
        game.ScrollRowTo(CustomerController.Required.Customers.MaxBy(customer => customer.Object.Position.X)!.Price);
        game.Wait(1);
        album.Snap("end");
    }

    private static void LabOffer(Album album)
    {
        using var game = Stocked
            .WithCustomers(Ordering("Mermaid", 48, "Crystal_2", "Herb_2"), Ordering("Baker", 64, "Herb_6", "Mushroom_3"))
            .WithLabOffer(seconds: 545).StartOnBoard();
        game.Wait(1.5f);
        album.Snap();
        // The first picture has the offer waiting beside the customers; this tap opens its popup
        // for the second.
        game.Tap("OpenLabOffer");
        game.Wait(1);
        album.Snap("popup");
    }
}
