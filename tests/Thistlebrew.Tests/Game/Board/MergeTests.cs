/*
 * Plays drops, uses and taps on small prepared boards and checks the cells, items and views that
 * result. TestGame.OnBoard fills cells from index 0 with texts such as "Herb_1", optionally led by
 * dust, sand or a lock with its level; an empty text leaves the cell free. The tests act through
 * GameDriver by cell index and read the outcome from the table or from ItemNames, where null means
 * an empty cell. Several rely on timing: some act while an item is in flight, others wait until
 * the board has settled.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Shots;

namespace Thistlebrew.Tests.Game.Board;

public sealed class MergeTests
{
    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to a controller
    /// from before.
    /// </summary>
    private static TableController Table => TableController.Required;

    /// <summary>
    /// The last two values are what cells 0 and 1 hold afterwards. Equal items rise one level, and
    /// a joker takes the kind and level of its partner: Joker_1 on Herb_4 gives Herb_5. Dust on the
    /// target allows a merge but no swap, and a dusty item cannot be dragged. For the equal pairs
    /// that stay equal, such as Herb_8, the names cannot tell a swap from a refusal.
    /// </summary>
    [Theory]
    [InlineData("Herb_1", "Herb_1", null, "Herb_2")]
    [InlineData("Joker_1", "Herb_4", null, "Herb_5")]
    [InlineData("Coin_2", "Joker_1", null, "Coin_3")]
    [InlineData("HerbBox_3", "HerbBox_3", null, "HerbBox_4")]
    [InlineData("Herb_2", "dust Herb_2", null, "Herb_3")]
    [InlineData("Joker_1", "dust Potion_2", null, "Potion_3")]
    [InlineData("Herb_1", "", null, "Herb_1")]
    [InlineData("Herb_1", "Herb_2", "Herb_2", "Herb_1")]
    [InlineData("Joker_1", "HerbBox_1", "HerbBox_1", "Joker_1")]
    [InlineData("Joker_1", "CoinCrate_1", "CoinCrate_1", "Joker_1")]
    [InlineData("Toolbox_1", "Toolbox_1", "Toolbox_1", "Toolbox_1")]
    [InlineData("Herb_8", "Herb_8", "Herb_8", "Herb_8")]
    [InlineData("Joker_1", "Joker_1", "Joker_1", "Joker_1")]
    [InlineData("Herb_1", "dust Herb_2", "Herb_1", "Herb_2")]
    [InlineData("Herb_1", "sand Herb_1", "Herb_1", "Herb_1")]
    [InlineData("Herb_1", "lock 9 Herb_1", "Herb_1", "Herb_1")]
    [InlineData("dust Herb_1", "Herb_1", "Herb_1", "Herb_1")]
    public void A_drop_merges_moves_swaps_or_is_refused_and_that_survives_a_restart(
        string dragged, string target, string? first, string second)
    {
        using var game = TestGame.OnBoard(dragged, target);
        game.Move(0, 1);
        // A refused item must have returned to its cell, and a moved one must have arrived, before
        // the restart rebuilds the views from the save.
        Assert.All(Table.GetItems<ItemEntity>(), item => Assert.Equal(item.Cell.Position, item.Object.Position));
        game.Restart();
        Assert.Equal([first, second], game.ItemNames(0..2));
    }

    [Fact]
    public void A_merge_cleans_its_cell_blows_the_sand_beside_it_away_and_selects_the_result()
    {
        using var game = TestGame.OnBoard("lock 9 Herb_1", "dust Herb_1", "sand Coin_1", "sand Coin_1", "Herb_1");
        game.Move(4, 1);
        // Cell 1 takes the merge and becomes Active. Cell 2 beside it goes from Unreached to
        // Revealed, while cell 3, one further on, keeps its sand. Cell 0 is just as near, but a
        // level lock does not yield to a merge.
        Assert.Equal(
            [CellState.LevelLock, CellState.Active, CellState.Revealed, CellState.Unreached],
            Table.Cells.Take(4).Select(cell => cell.Data.State));
        // Losing the sand leaves the item dusty, so it still has to be merged onto before it is
        // free.
        Assert.Equal(ItemState.Dusty, game.ItemAt(2)?.Data.StateType);
        Assert.Same(game.ItemAt(1), SelectionController.Required.Active?.Item);
    }

    [Fact]
    public void Reloading_the_board_leaves_one_view_of_each_item_and_its_box_keeps_its_charge()
    {
        using var game = TestGame.OnBoard("Toolbox_1", "", "dust Herb_1");
        game.Use(0);
        Table.LoadTable();
        game.Wait(0.5f);
        // The three are the box, the item it just made and the dusty herb. The whole scene is
        // searched rather than the table, so a leftover view that no cell refers to would be
        // counted too.
        Assert.Equal(3, SceneTree.FindAll<ItemEntity>().Count);

        var box = Assert.Single(Table.GetItems<SpawnerBoxElement>());
        Assert.Equal(box.Definition.Capacity - 1, box.Charge.BoxState?.CurrentCount);
    }

    [Fact]
    public void A_padlock_says_its_level_and_opens_once_when_the_player_gets_there()
    {
        using var game = TestGame.OnBoard("lock 2 Herb_1", "lock 4 Herb_1");
        game.Tap(game.Cell(0));
        Assert.True(game.Shows("Opens at level 2"));

        // The second level comes one second after the first, and neither that nor the long wait
        // may open the padlock again. A second opening would show as a second ItemEntity; the cell
        // still locked at level 4 contributes none.
        AppData.Stat<IntStat>(StatKeys.Level).Value = 2;
        game.Wait(1);
        AppData.Stat<IntStat>(StatKeys.Level).Value = 3;
        game.Wait(4);
        Assert.Equal([CellState.Revealed, CellState.LevelLock], Table.Cells.Take(2).Select(cell => cell.Data.State));
        Assert.Single(SceneTree.FindAll<ItemEntity>());
    }

    [Fact]
    public void An_item_follows_a_flick_in_the_same_frame()
    {
        using var game = TestGame.OnBoard("Herb_1");
        Pointer.Press(game.Cell(0));
        Pointer.Move(game.Cell(30));
        // No frame is stepped between the move and this check, so the item has to follow within
        // the pointer call itself.
        Assert.Equal(game.Cell(30), game.ItemAt(0)?.Object.Position);
    }

    /// <summary>
    /// Herb_1 would otherwise merge with the item in cell 1 and Herb_2 would swap with it, so the
    /// two rows cover both ways in which a drop could disturb a disabled item.
    /// </summary>
    [Theory]
    [InlineData("Herb_1")]
    [InlineData("Herb_2")]
    public void A_cell_whose_item_is_on_its_way_to_a_customer_takes_no_drop(string dragged)
    {
        using var game = TestGame.OnBoard(dragged, "Herb_1");
        game.ItemAt(1)?.SetEnable(false);
        game.Move(0, 1);
        Assert.Equal([dragged, "Herb_1"], game.ItemNames(0..2));
    }

    [Fact]
    public void A_crowded_board_at_rest_allocates_nothing()
    {
        using var game = BoardShots.CrowdedSave().StartOnBoard();
        game.Tap(game.Cell(17));
        game.Wait(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);
        // The division is by whole numbers, so the average may reach 64 bytes a frame: 7,799 bytes
        // over 120 frames still pass and 7,800 do not. Allocations on other threads are not
        // counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 120, 0, 64);
    }

    [Fact]
    public void Merge_only_mode_refuses_moves_and_swaps()
    {
        using var game = TestGame.OnBoard("Herb_1", "Herb_2", "", "Herb_1");
        Table.MergeOnlyMode = true;
        // The three drags start from cell 0, so the last can merge only if the swap with cell 1
        // and the move to cell 2 were both refused.
        game.Move(0, 1);
        game.Move(0, 2);
        game.Move(0, 3);
        Assert.Equal([null, "Herb_2", null, "Herb_2"], game.ItemNames(0..4));
    }

    [Fact]
    public void An_item_swapped_in_mid_jump_lands_in_its_new_cell()
    {
        using var game = TestGame.OnBoard("HerbBox_3", "", "Coin_1");
        game.Use(0);
        // The box's new item is still on its way to cell 1 when the coin is dropped there. The
        // item must then end in cell 2, not at the spot its jump first aimed for.
        game.Drag(game.Cell(2), game.Cell(1), seconds: 0.05f);
        game.Wait(1);
        Assert.Equal("Coin_1", game.ItemAt(1)?.Name);
        Assert.Equal(game.Cell(2), game.ItemAt(2)?.Object.Position);
    }

    [Fact]
    public void An_order_light_follows_its_item_and_goes_out_with_it()
    {
        using var game = TestGame.OnBoard("Herb_3", "dust Herb_3");
        game.Move(0, 5);
        // The dusty Herb_3 in cell 1 gets no light, although it has the same name as the lit one.
        Assert.Equal([Table.Cells[5]], Table.Cells.Where(cell => cell.Background is { Enabled: true }));
        game.Move(5, 1);
        Assert.DoesNotContain(Table.Cells, cell => cell.Background is { Enabled: true });
    }

    /// <summary>
    /// Expected indexes come in the order the game gives them: a dusty partner stands first and the
    /// item to drag second. Two dusty items, two of top level and two toolboxes make no pair. In
    /// the last row the joker is paired with Potion_3, not with the box or the herbs.
    /// </summary>
    [Theory]
    [InlineData("Herb_1,Coin_1,dust Herb_1", "2,0")]
    [InlineData("dust Herb_1,dust Herb_1,Herb_8,Herb_8,Toolbox_1,Toolbox_1", "")]
    [InlineData("Herb_2,Joker_1,HerbBox_5,Potion_3,Herb_3", "1,3")]
    public void An_idle_player_is_shown_a_pair_until_they_drag(string cells, string hinted)
    {
        using var game = TestGame.OnBoard(cells.Split(','));
        var pair = MergeHintBehaviour.Required.GetMergeObjects() ?? [];
        Assert.Equal(hinted, string.Join(',', pair.Select(item => Table.GetIndex(item.Cell.Index))));
        game.Wait(3.2f);
        Assert.All(pair, item => Assert.True(item.HintMerge.IsRunning));
        // Drags the second item of the pair away to a distant cell. Without a pair it drags the
        // Herb_8 in cell 2, so that the row still ends with a drag and no hint running.
        game.Move(pair.Length == 0 ? 2 : Table.GetIndex(pair[1].Cell.Index), 40);
        Assert.DoesNotContain(Table.GetItems<ItemExtension_HintMerge>(), hint => hint.IsRunning);
    }
}
