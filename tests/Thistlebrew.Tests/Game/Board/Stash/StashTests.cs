/*
 * Plays the stash through its button and popup: when it appears, what goes in and comes out, how
 * slots are bought, and how its two tabs behave. Most tests start from WithStash, which has the
 * stash already activated, and add items, purse or levels to the save. They then open the popup by
 * tapping "Stash", and tapping it again closes it. Results are read both from AppData and from
 * what is reachable on screen, and several are read again after a restart.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Tests.Game.Services;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board.Stash;

public sealed class StashTests
{
    /// <summary>
    /// Builds a new save at each use, so additions made by one test do not reach another.
    /// </summary>
    private static PreparedSave WithStash => new PreparedSave().With(StatKeys.StashActivated, true);

    /// <summary>
    /// The filling takes 61 of 63 cells, beside a box and one free cell. At level 1 a board full of
    /// Herb_8 is stuck, while Herb_1 can still merge and so keeps the stash hidden. At level 7 a
    /// full board is enough, and the last row never fills up.
    /// </summary>
    [Theory]
    [InlineData(1, "Herb_8", true)]
    [InlineData(1, "Herb_1", false)]
    [InlineData(7, "Herb_1", true)]
    [InlineData(7, "", false)]
    public void The_stash_appears_on_a_full_board_which_for_a_beginner_must_be_stuck(int level, string filling, bool appears)
    {
        using var game = new PreparedSave().AtLevel(level)
            .WithBoard(["HerbBox_3", "", .. Enumerable.Repeat(filling, 61)]).StartOnBoard();
        Assert.Null(game.Reachable("Stash"));
        // The box puts an item into the one free cell, which is what fills the board.
        game.Use(0);
        game.Wait(4);
        Assert.Equal(appears, game.Reachable("Stash") is not null);
        Assert.Equal(appears, AppData.Instance.StashActivated);
    }

    [Fact]
    public void A_stashed_box_comes_back_after_a_restart_with_its_charge()
    {
        using var game = WithStash.WithBoard("Toolbox_1").StartOnBoard();
        // Spends some of the charge first, so that a box coming back with a new, full charge would
        // be noticed.
        game.Use(0);
        var charge = game.ItemAt(0)!.Require<SpawnerBoxExtension_Charge>().BoxState!;
        DropOnStash(game, 0);
        game.Restart();
        Assert.Null(game.ItemAt(0));

        game.Tap("Stash");
        game.Tap("Stash slot");
        var back = Assert.Single(TableController.Required.GetItems<SpawnerBoxExtension_Charge>()).BoxState;
        // Compares the id as well as the count: the charge is kept in a record of its own and must
        // find its way back to the same box.
        Assert.Equal((charge.ItemInstanceId, charge.CurrentCount), (back?.ItemInstanceId, back?.CurrentCount));
        Assert.Empty(AppData.Instance.Stash);
    }

    [Fact]
    public void A_full_stash_takes_nothing_until_a_slot_is_bought()
    {
        using var game = WithStash.WithPurse(0, 23).WithList(StatKeys.Stash, [.. Enumerable.Repeat(new BoardItem("Herb", 1), 7)])
            .WithBoard("Potion_2").StartOnBoard();
        DropOnStash(game, 0);
        Assert.Equal(game.Cell(0), game.ItemAt(0)?.Object.Position);

        game.Tap("Stash");
        for (var attempt = 0; attempt < 3; attempt++)
            game.Tap("Expand");
        // The first slot costs 10 and the second 12, so 23 diamonds leave 1 and the third tap buys
        // nothing. Capacity goes from 7 to 9.
        Assert.Equal((9, 1), (AppData.Instance.StashCapacity, InventoryController.Required.CountOf(Currencies.Diamond)));

        game.Tap("Close");
        game.Wait(0.3f);
        DropOnStash(game, 0);
        // Index 7 is the eighth place, the first one that had to be bought.
        Assert.Equal("Potion_2", AppData.Instance.Stash[7].Name);
    }

    /// <summary>
    /// At stash level 2 the price is the base plus 2. A base that is negative or would overflow is
    /// replaced by the built-in one, giving 12 and leaving 38 of 50 diamonds. A base of 1000000 is
    /// accepted as it is, so the price is 1000002 and the purse stays untouched.
    /// </summary>
    [Theory]
    [InlineData("2147483647", "12", 38)]
    [InlineData("-5", "12", 38)]
    [InlineData("1000000", "1000002", 50)]
    public void A_slot_is_sold_at_a_sane_price_however_far_off_the_tuned_base_is(string baseCost, string price, int diamondsLeft)
    {
        using var tuning = new TuningFile($$"""{ "StashExpandBaseCost": {{baseCost}} }""");
        var save = WithStash.WithPurse(0, 50).With(StatKeys.StashLevel, 2).With(StatKeys.StashCapacity, 8);
        using var game = tuning.StartOnBoard(save);

        game.Tap("Stash");
        Assert.Equal(price, SceneTree.FindAll<StashExpandElement>().Single().CostText.Text);
        game.Tap("Expand");
        Assert.Equal(diamondsLeft, InventoryController.Required.CountOf(Currencies.Diamond));
        // The log must mention the setting exactly when its value was turned down, so the accepted
        // base expects silence.
        Assert.Equal(baseCost == "1000000", !game.Log.Has("remote value of StashExpandBaseCost"));
    }

    [Fact]
    public void A_slot_bought_past_five_hundred_is_kept_at_the_next_start()
    {
        using var game = WithStash.WithPurse(0, 200_000).With(ConfigKeys.StashMaxSlot, 1000)
            .With(StatKeys.StashLevel, 494).With(StatKeys.StashCapacity, 500).StartOnBoard();
        game.Tap("Stash");
        var slot = game.Reachable("Stash slot")!.ScreenPoint();
        // The expand button lies at the end of a long list, so the list is flung until the button
        // comes into reach. The limit of 50 keeps the test from running forever if it never does.
        for (var flings = 0; flings < 50 && game.Reachable("Expand") is null; flings++)
        {
            game.Drag(slot, slot + new Vector2(0, 500), seconds: 0.05f);
            game.Wait(0.2f);
        }
        game.Tap("Expand");
        game.Restart();
        game.WaitForBoard();
        // Capacity and level must rise together, as the price of the next slot depends on the
        // level.
        Assert.Equal((501, 495), (AppData.Instance.StashCapacity, AppData.Instance.StashLevel));
    }

    [Fact]
    public void An_item_stays_stashed_while_the_board_is_full_and_an_impossible_one_costs_only_itself()
    {
        // An unknown name and a dusty item cannot be in a stash, so just the Herb_3 is left, and
        // it is the one the tap tries to take out onto the full board.
        using var game = WithStash
            .WithList<BoardItem>(StatKeys.Stash, new("Teapot", 1), new("Herb", 2, ItemState.Dusty), new("Herb", 3))
            .WithBoard([.. Enumerable.Repeat("Herb_1", 63)]).StartOnBoard();
        game.Tap("Stash");
        game.Tap("Stash slot");
        Assert.True(game.Shows("The board is full!"));
        Assert.Equal("Herb_3", Assert.Single(AppData.Instance.Stash).Name);

        // The note shrinks away at a tap, rather than vanishing, and comes again with the next refusal.
        var note = game.Reachable("No room")!;
        game.Tap("No room");
        game.Step(3);
        Assert.True(note.Active);
        game.WaitUntil(() => !note.Active, 1);
        game.Tap("Stash slot");
        // Being reachable is not enough: the note must also have grown back to full size after
        // shrinking away.
        game.WaitUntil(() => game.Reachable("No room") is not null && note.Scale.X == 1, 1);
    }

    [Fact]
    public void The_materials_tab_counts_those_that_have_been_made_and_fades_one_of_which_none_is_left()
    {
        using var game = WithStash.WithBoard("Book_3", "Staff_3").StartOnBoard();
        game.Use(0);
        game.Wait(1);
        game.Tap("Stash");
        game.Tap("StashMaterialsTab");
        var slots = SceneTree.FindAll<StashItem_UpgradeItem>();
        // Using the book has made one of its material. The staff is on the board but unused, so
        // its material is listed with 0, and null marks a slot that shows no material.
        Assert.Equal([1, 0, null, null], slots.Select(slot => slot.Item?.Count));
        Assert.Equal(["1", "0"], slots[..2].Select(slot => slot.CountText!.Text));
        Assert.True(slots[0].Icon!.Saturation == 1 && slots[0].Icon!.Object.Opacity == 1);
        Assert.True(slots[1].Icon!.Saturation == 0 && slots[1].Icon!.Object.Opacity < 0.5f);

        game.Tap("Material slot");
        game.Tap("Slot info");
        Assert.True(game.Shows("Grand Grimoire"));
        // The book was used up in making the material, so its cell is empty.
        Assert.Null(game.ItemAt(0));
    }

    [Fact]
    public void The_stash_button_stays_in_reach_above_its_own_popup_alone_and_closes_it()
    {
        using var game = WithStash.AtLevel(10).WithList(StatKeys.Stash, new BoardItem("Herb", 3)).WithBoard("Herb_1")
            .StartOnBoard();
        game.Tap("Stash");
        game.Tap("Slot info");
        game.Wait(0.5f);
        // The info popup lies above the stash popup and must cover the button too.
        Assert.Null(game.Reachable("Stash"));

        game.Tap("Close");
        // This tap needs the button to be back in reach above the stash popup, and it closes that
        // popup, as the missing slot shows.
        game.Tap("Stash");
        game.Wait(0.5f);
        Assert.Null(game.Reachable("Stash slot"));

        game.Tap("Collection");
        game.Wait(0.5f);
        Assert.Null(game.Reachable("Stash"));
    }

    [Fact]
    public void A_swipe_across_the_slots_turns_to_the_materials_with_their_tab_and_hint_and_the_items_tab_or_the_button_turns_back()
    {
        using var game = WithStash.WithList(StatKeys.Stash, new BoardItem("Herb", 3)).StartOnBoard();
        game.Tap("Stash");
        var slot = game.Reachable("Stash slot")!.ScreenPoint();
        // Starts on a slot, so the gesture could also be taken for a tap; the stash count below
        // shows that the item was not taken out.
        game.Drag(slot, slot - new Vector2(500, 0), seconds: 0.4f);
        game.Wait(0.5f);
        Assert.Equal((true, false), (game.Reachable("Material slot") is not null, game.Reachable("Stash slot") is not null));
        Assert.Equal((true, false), (game.Shows("Merge materials"), game.Shows("Tap it to take it back")));
        Assert.Single(AppData.Instance.Stash);

        game.Tap("StashItemsTab");
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.Reachable("Material slot") is not null, game.Reachable("Stash slot") is not null));
        Assert.True(game.Shows("Tap it to take it back"));

        // Leaves the materials tab open while the popup closes. The next opening must begin at the
        // items again rather than at the tab last seen.
        game.Tap("StashMaterialsTab");
        game.Tap("Stash");
        game.Wait(0.5f);
        game.Tap("Stash");
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.Reachable("Material slot") is not null, game.Reachable("Stash slot") is not null));
    }

    /// <summary>
    /// Needs the stash button in reach, so a popup that covers it must be closed first. The wait
    /// gives the item time to enter the stash or fly back.
    /// </summary>
    private static void DropOnStash(GameDriver game, int cell)
    {
        game.Drag(game.Cell(cell), game.Reachable("Stash")!.ScreenPoint());
        game.Wait(0.3f);
    }
}
