/*
 * Covers the ways in which items leave or enter the merge board other than by merging: collecting,
 * selling with undo, and importing from storage. Each test lays out a board, acts through taps,
 * and then compares the cells with the purse, energy or storage. Expected sums come from
 * BoardTables, whose value lists start at level 1 with index 0. Sell performs a complete sale and
 * returns once it can be undone.
 */
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Selling;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board;

public sealed class CollectAndSellTests
{
    private static int Coins => InventoryController.Required.CountOf(Currencies.Coin);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_collected_is_granted_once_even_if_the_game_closes_in_mid_flight(bool closes)
    {
        using var game = TestGame.OnBoard("Coin_3", "Energy_2", "Book_3");
        // Each item is used twice in quick succession, but the totals below allow for a single
        // grant.
        for (var cell = 0; cell < 3; cell++)
            game.Use(cell, times: 2);
        // The coins are still in flight and not yet in the purse, so the restart below interrupts
        // the grant halfway.
        Assert.Equal(0, Coins);
        if (closes)
            game.Restart();
        game.Wait(1.5f);

        var values = BoardTables.Current.Values.Collectables;
        Assert.Equal([null, null, null], game.ItemNames(0..3));
        // Index 2 is the value of Coin_3 and index 1 that of Energy_2, which is added to the 100
        // energy already there.
        Assert.Equal((values.ValuesOf("Coin")[2], 100 + values.ValuesOf("Energy")[1]), (Coins, AppData.Instance.Energy));
        Assert.Equal(1, InventoryController.Required.CountOf("Book_3", StatKeys.UpgradeItemStorage));
    }

    /// <summary>
    /// A null button means that neither Sell nor Scrap is offered, as for boxes and for a herb
    /// still under dust.
    /// </summary>
    [Theory]
    [InlineData("Herb_1", "Scrap")]
    [InlineData("Herb_3", "Sell")]
    [InlineData("HerbBox_2", null)]
    [InlineData("HerbBox_3", null)]
    [InlineData("dust Herb_3", null)]
    public void Only_plain_spare_items_are_offered_for_sale(string item, string? button)
    {
        using var game = TestGame.OnBoard(item);
        game.Tap(game.Cell(0));
        game.Wait(0.4f);
        Assert.Equal(button, game.Reachable("Sell")?.Name ?? game.Reachable("Scrap")?.Name);
    }

    [Fact]
    public void A_sale_can_be_undone_but_only_once()
    {
        using var game = new PreparedSave().WithPurse(50, 0).WithBoard("", "Herb_3").StartOnBoard();
        Sell(game, 1);
        Assert.Equal(50 + BoardTables.Current.Values.SellPrices[2], Coins);
        game.Tap("Undo");

        // The button has already taken the sale back, so a second undo must return false and leave
        // both the herb and the 50 coins alone.
        Assert.False(ItemSellController.Required.Undo());
        Assert.Equal([null, "Herb_3"], game.ItemNames(0..2));
        Assert.Equal(50, Coins);
    }

    [Fact]
    public void A_sale_stands_once_its_coins_are_spent_or_something_else_is_selected()
    {
        using var game = TestGame.OnBoard("Herb_3", "Herb_4");
        Sell(game, 0);
        // This board starts without coins, so spending a single one leaves less than the sale paid
        // and the undo has to be refused.
        InventoryController.Required.TryRemove(new Item(Currencies.Coin, 1));
        game.Tap("Undo");
        Assert.Null(game.ItemAt(0));
        Assert.True(game.Shows("already spent"));

        Sell(game, 1);
        // Tapping another cell, even an empty one, ends the chance to undo; the direct call shows
        // that more than the button is gone.
        game.Tap(game.Cell(9));
        Assert.Null(game.Reachable("Undo"));
        Assert.False(ItemSellController.Required.Undo());
    }

    [Fact]
    public void Won_items_wait_in_the_import_cell_until_there_is_room()
    {
        // Only cell 62 is free. The first import lands there and the second finds no room, so one
        // toolbox stays stored until the merge of cells 0 and 1 frees cell 0.
        using var game = TestGame.OnBoard(["Coin_1", "Coin_1", .. Enumerable.Repeat("Herb_8", 60)]);
        ItemCollectController.Required.SendToImportStorage(BoardTables.Current.Items.Parse("Toolbox_1", 2), game.Cell(30));
        game.Tap("Import");
        game.Tap("Import");
        Assert.Single(AppData.Instance.ImportStorage);

        game.Move(0, 1);
        game.Tap("Import");
        Assert.Equal(["Toolbox_1", "Toolbox_1"], [game.ItemAt(0)?.Name, game.ItemAt(62)?.Name]);
        Assert.Equal(2, AppData.Instance.SpawnerBoxStates.Count);
        Assert.Null(game.Reachable("Import"));
    }

    /// <summary>
    /// One tap must get past the unknown Teapot and the dusty herb, neither of which can be placed,
    /// and still deliver the Herb_4 behind them.
    /// </summary>
    [Fact]
    public void A_stored_item_that_could_never_land_does_not_block_the_import_cell()
    {
        using var game = new PreparedSave().WithBoard().WithList(
            StatKeys.ImportStorage, new BoardItem("Teapot", 1), new("Herb", 2, ItemState.Dusty), new("Herb", 4)).StartOnBoard();
        game.Tap("Import");
        Assert.Equal(["Herb_4"], game.ItemNames(..).OfType<string>());
    }

    /// <summary>
    /// Waits for the Undo button because the sale does not finish with the tap; callers can then
    /// use Undo at once.
    /// </summary>
    private static void Sell(GameDriver game, int cell)
    {
        game.Tap(game.Cell(cell));
        game.Tap("Sell");
        game.WaitUntil(() => game.Reachable("Undo") is not null);
    }
}
