/*
 * Plays deliveries on a real board: items are merged, dragged, spawned or sold, customers are
 * served, and coins, marks and saved state are checked. Start prepares a save from a
 * comma-separated row of cells and a list of customers, opens the board and lets it settle, so a
 * test can assert at once. Much of the behaviour lies in the time an item is in flight, so the
 * waits and drag lengths are part of what is tested. Customers and Coins read the running
 * controllers on each use and stay valid after a restart.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;
using static Thistlebrew.Workbench.Driving.CustomerPlay;

namespace Thistlebrew.Tests.Game.Customers;

public sealed class DeliveryTests
{
    private static IReadOnlyList<CustomerElement> Customers => CustomerController.Required.Customers;
    private static int Coins => InventoryController.Required.CountOf(Currencies.Coin);

    /// <summary>
    /// One of two orders matched gives priority 1; both matched gives 300, and from 100 upwards the
    /// Give button is expected. A dusty Herb_2 does not count, while a spare third one is marked
    /// Complete like the two that are needed.
    /// </summary>
    [Theory]
    [InlineData("Herb_2,Herb_3", "Found,None", 1)]
    [InlineData("Herb_2,dust Herb_2", "Found,None", 1)]
    [InlineData("Herb_2,Herb_2,Herb_2", "Complete,Complete,Complete", 300)]
    public void Two_of_a_kind_need_two_items_that_are_free_to_take(string cells, string marks, int priority)
    {
        using var game = Start(cells, Ordering("Fox", 10, "Herb_2", "Herb_2"));
        // An item without an indicator counts as None, so the marks line up with the cells one for
        // one.
        var found = cells.Split(',').Select((_, cell) => game.ItemAt(cell)?.OrderCompleteIndicator?.State ?? OrderMark.None);
        Assert.Equal(marks, string.Join(',', found));
        Assert.Equal(priority, Customers[0].PriorityPoint);
        Assert.Equal(priority >= 100, game.Reachable("Give") is not null);
    }

    [Fact]
    public void A_merge_brings_its_customer_to_the_front_and_the_delivery_pays_once_for_good()
    {
        using var game = Start("Herb_1,Herb_1", Ordering("Owl", 90, "Herb_2", "Potion_1"), Ordering("Fox", 25, "Herb_2"));
        // Held by reference because the merge reorders the customers; an index could point to the
        // other one afterwards.
        var (owl, fox) = (Customers[0], Customers[1]);
        // The merge makes the Herb_2 that completes the Fox. The Owl wants one too but also lacks
        // a potion, so it falls behind although it came first.
        game.Move(0, 1);
        game.Wait(0.5f);
        Assert.True(fox.Object.Position.X < owl.Object.Position.X);
        Assert.Equal(OrderMark.Complete, game.ItemAt(1)?.OrderCompleteIndicator?.State);

        game.Tap("Give");
        // Waits for both, since the payment and the customer's departure need not end in the same
        // frame.
        game.WaitUntil(() => fox.IsDestroyed && Coins == 25);
        game.Restart();
        Assert.Equal([null, null], game.ItemNames(0..2));
        Assert.Equal(["Owl"], Customers.Select(customer => customer.Data.CharacterId));
        Assert.Equal((25, 1), (Coins, AppData.Instance.TotalDeliveryCount));
    }

    [Fact]
    public void An_item_in_flight_is_promised_to_one_customer_and_its_cell_takes_no_drop()
    {
        using var game = Start("Herb_2,Herb_1,Herb_1", Ordering("Fox", 25, "Herb_2"), Ordering("Owl", 40, "Herb_2"));
        var (fox, owl) = (Customers[0], Customers[1]);
        game.Tap(fox.GiveButton);
        // There is one Herb_2 and two customers want it. The tap reserves it for the Fox before it
        // has left the board.
        Assert.False(owl.CanDeliverItems);

        // Cell 0 looks free but its item is still on the way, so the Herb_1 dropped there must
        // return to cell 1. The next drag can then merge with it. Both drags are short so that
        // they finish during the flight.
        game.Drag(game.Cell(1), game.Cell(0), seconds: 0.05f);
        game.Drag(game.Cell(2), game.Cell(1), seconds: 0.05f);
        Assert.False(fox.GiveButton.Object.Active);
        Assert.True(owl.CanDeliverItems);
        game.WaitUntil(() => Coins == 25);
        Assert.Equal([null, "Herb_2", null], game.ItemNames(0..3));
    }

    [Fact]
    public void A_spawned_item_counts_when_it_lands_and_a_sold_one_no_longer()
    {
        using var game = new PreparedSave().WithBoard().WithCustomers(Ordering("Fox", 25, "Herb_2"))
            .WithList(StatKeys.ImportStorage, Item("Herb_2")).StartOnBoard();
        game.Tap("Import");
        // Must follow the tap without a wait: the item is still flying and may not be counted yet.
        Assert.False(Customers[0].CanDeliverItems);
        game.WaitUntil(() => Customers[0].CanDeliverItems);

        game.Tap(SceneTree.FindAll<ItemEntity>().Single());
        game.Tap("Sell");
        game.WaitUntil(() => !Customers[0].CanDeliverItems, seconds: 1);
    }

    [Fact]
    public void A_customer_who_pays_in_kind_leaves_too_and_the_story_waits_for_the_payment()
    {
        var barterer = Ordering("Bard", 0, "Herb_2");
        (barterer.Price, barterer.PriceSecondary) = (Item("Potion_4"), new("Book", 2) { Count = 2 });
        using var game = Start("Herb_2", barterer);
        var view = Customers[0];
        var story = SceneTree.FindAll<MenuButtonDeliverAnimationLockBehaviour>().Single().Button;

        game.Tap("Give");
        Assert.False(story.Enabled);
        game.WaitUntil(() => view.IsDestroyed && story.Enabled);
        Assert.Equal(["Potion_4", "Book_2", "Book_2"], AppData.Instance.ImportStorage.Select(item => item.Name));
    }

    /// <summary>
    /// The two times lie on either side of the moment the trade is settled. At 0.1 s the item and
    /// customer are still there and nothing is paid; at 0.6 s both are gone and 25 coins are held.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "Herb_2", 0)]
    [InlineData(0.6f, null, 25)]
    public void Quitting_during_a_delivery_keeps_either_the_item_or_the_price(float seconds, string? left, int coins)
    {
        using var game = Start("Herb_2", Ordering("Fox", 25, "Herb_2"));
        game.Tap("Give");
        game.Wait(seconds);
        game.Restart();
        Assert.Equal((left, coins, left is null ? 0 : 1), (game.ItemNames(0..1).Single(), Coins, Customers.Count));
    }

    [Fact]
    public void A_locked_card_opens_once_the_level_is_reached_and_the_player_is_there_to_see_it()
    {
        var early = Ordering("Gnome", 35, "Herb_2");
        early.LevelRequirement = 2;
        using var game = Start("Herb_2", early);
        Assert.Null(game.Reachable("Give"));
        Assert.Equal(OrderMark.None, game.ItemAt(0)?.OrderCompleteIndicator?.State);

        AppData.Instance.PreviousLevelReward = 2;
        var visit = Assert.IsType<CustomerElement_LevelRequired>(Customers[0]).BoardInView;
        // Stands for a player who is not looking at the board. The level is reached meanwhile, and
        // three seconds later the card must still be locked.
        visit.Active = false;
        AppData.Stat<IntStat>(StatKeys.Level).Value = 2;
        game.Wait(3);
        Assert.DoesNotContain(Customers, customer => customer.CanDeliverItems);

        visit.Active = true;
        game.WaitUntil(() => Customers.Any(customer => customer.CanDeliverItems));
        // Looked up again by id, because the locked card is of its own view type and need not be
        // the element that can be served.
        game.Serve(Customers.Single(customer => customer.Data.CustomerId == early.CustomerId));
        game.WaitUntil(() => Coins == 35);
    }

    [Fact]
    public void A_customer_beyond_the_edge_is_reached_by_scrolling()
    {
        // The prices run from 1 to 5, so a total of 5 coins proves that the last customer was
        // served and not a nearer one.
        using var game = Start("Herb_2", [.. Enumerable.Range(1, 5).Select(coins => Ordering("Fox", coins, "Herb_2"))]);
        var last = Customers[^1];
        Assert.False(last.GiveButton.IsReachable());
        game.Serve(last);
        game.WaitUntil(() => Coins == 5);
    }

    [Fact]
    public void A_tap_on_an_order_shows_how_it_is_made()
    {
        using var game = Start("", Ordering("Fox", 5, "Candle_3"));
        game.Tap("Order");
        Assert.True(ItemProgressionPopupElement.Required.View.ActiveSelf);
    }

    /// <summary>
    /// The half second lets customers and marks settle; without it the checks made straight after
    /// Start could run too early. The caller owns the returned game and must dispose it.
    /// </summary>
    private static GameDriver Start(string cells, params Customer[] customers)
    {
        var game = new PreparedSave().WithBoard(cells.Split(',')).WithCustomers(customers).StartOnBoard();
        game.Wait(0.5f);
        return game;
    }
}
