/*
 * Follows the boxes on the merge board as they give items, spend energy and charges, refill, rest,
 * merge and disappear. The tests set up a board by cell, work the boxes through GameDriver, and
 * compare the cells with the saved charge state in AppData.Instance. Expected amounts come from
 * the HerbBox definition in BoardTables, so they follow changes to its capacity and durations.
 * Tests that need charges to be used up start from ChargedBox.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board;

public sealed class BoxTests
{
    private static SpawnerBoxDefinition HerbBox => BoardTables.Current.Boxes.Boxes["HerbBox"];
    private static int ItemCount => TableController.Required.GetItems<ItemEntity>().Count;
    /// <summary>
    /// Reading this is itself an assertion: it fails unless exactly one box state is saved.
    /// </summary>
    private static SpawnerBoxState Charge => Assert.Single(AppData.Instance.SpawnerBoxStates);

    [Fact]
    public void The_first_tap_selects_a_box_and_every_quick_tap_after_it_fills_the_nearest_cell_for_one_energy()
    {
        using var game = TestGame.OnBoard("HerbBox_3");
        // The first tap only selects, so the box is still the one item on the board.
        game.Tap(game.Cell(0));
        Assert.Equal(1, ItemCount);

        // Cells 1, 7 and 8 are the neighbours of corner cell 0 on a board seven cells wide. Three
        // items cost three energy, 100 - 3 = 97, and the abrupt restart means that the values
        // checked come from what had been saved.
        game.Use(0, times: 3);
        game.Wait(1.1f);
        game.KillAndRestart();
        Assert.All([1, 7, 8], cell => Assert.Equal("Herb", game.ItemAt(cell)?.Type));
        Assert.Equal(97, AppData.Instance.Energy);
        Assert.Equal(HerbBox.Capacity, Charge.CurrentCount);
    }

    /// <summary>
    /// The box and 62 herbs fill all 63 cells, while the second case has room but no energy. The
    /// item count includes the box, hence clutter + 1.
    /// </summary>
    [Theory]
    [InlineData(62, 5, "The board is full")]
    [InlineData(0, 0, "Out of energy")]
    public void A_box_that_cannot_give_says_why_and_takes_nothing(int clutter, int energy, string reason)
    {
        using var game = new PreparedSave().With(StatKeys.Energy, energy)
            .WithBoard(["HerbBox_3", .. Enumerable.Repeat("Herb_8", clutter)]).StartOnBoard();
        game.Use(0);
        Assert.True(game.Shows(reason));
        Assert.Equal((energy, clutter + 1), (AppData.Instance.Energy, ItemCount));
    }

    [Fact]
    public void A_box_regains_whole_charges_while_the_game_is_closed_and_while_it_runs()
    {
        using var game = ChargedBox();
        game.Use(0, times: 10);
        // Ten charges are taken and 3.5 refill periods pass, so three whole charges return:
        // Capacity - 10 + 3 = Capacity - 7. The half period left over must be kept, because 0.6
        // more makes 1.1 and completes a fourth.
        game.Restart(away: TimeSpan.FromSeconds(HerbBox.RefillDuration * 3.5));
        game.WaitForBoard();
        Assert.Equal(HerbBox.Capacity - 7, Charge.CurrentCount);
        game.Wait(HerbBox.RefillDuration * 0.6f);
        Assert.Equal(HerbBox.Capacity - 6, Charge.CurrentCount);
    }

    [Fact]
    public void A_refill_date_saved_at_the_end_of_the_calendar_refills_on_with_one_error_and_no_fault()
    {
        const string OffTheCalendar = "ran off the calendar";
        using var game = ChargedBox();
        game.Log.Expect(OffTheCalendar);
        game.Use(0, times: 10);
        // From 1.5 periods before DateTime.MaxValue one more refill period still fits, but a
        // second would overflow DateTime. Refilling must carry on at the usual pace, with three
        // charges back after 3.5 periods.
        Charge.PreviousFillDate = StoredDate.Write(DateTime.MaxValue.AddSeconds(-HerbBox.RefillDuration * 1.5));
        game.Wait(HerbBox.RefillDuration * 3.5f);
        Assert.Equal(HerbBox.Capacity - 7, Charge.CurrentCount);
        Assert.Single(game.Log.Lines, line => line.Contains(OffTheCalendar, StringComparison.Ordinal));
    }

    [Fact]
    public void An_emptied_box_rests_through_a_restart_and_a_minimised_window_and_is_then_full()
    {
        using var game = ChargedBox();
        // The extra use finds the box empty and brings up the message. The 1 added to Capacity in
        // the count below is the box itself, not another item.
        game.Use(0, times: HerbBox.Capacity + 1);
        Assert.Equal(HerbBox.Capacity + 1, ItemCount);
        Assert.True(game.Shows("Catching its breath"));

        var rest = HerbBox.RechargingDuration;
        game.Restart(away: TimeSpan.FromSeconds(rest / 3));
        // A third of the rest passed during the restart, so two thirds remain, less up to 3
        // seconds that the game spent starting.
        Assert.InRange(game.ItemAt(0)?.Get<SpawnerBoxExtension_Charge>()?.RemainingTime ?? 0, rest * 2 / 3 - 3, rest * 2 / 3);
        game.Pause(TimeSpan.FromSeconds(rest));
        Assert.Equal((BoxState.Active, HerbBox.Capacity), (Charge.State, Charge.CurrentCount));
    }

    /// <summary>
    /// Two charges are spent before the merge, yet the result is full. The single saved state must
    /// carry the merged item's id, so the states of both old boxes are gone.
    /// </summary>
    [Fact]
    public void Merged_boxes_leave_one_full_charge()
    {
        using var game = ChargedBox("HerbBox_3");
        game.Use(0, times: 2);
        game.Move(0, 1);
        Assert.Equal((game.ItemAt(1)?.Data.InstanceId, HerbBox.Capacity), (Charge.ItemInstanceId, Charge.CurrentCount));
    }

    [Theory]
    [InlineData("Camera", 5, "Joker_1")]
    [InlineData("CoinBox", 1, null)]
    public void A_finite_box_goes_with_its_last_item(string type, int level, string? leftBehind)
    {
        using var game = TestGame.OnBoard($"{type}_{level}");
        // Using the box exactly Capacity times takes its last item, after which neither the box
        // nor its saved state may remain.
        game.Use(0, times: BoardTables.Current.Boxes.Boxes[type].Capacity);
        Assert.Equal([leftBehind], game.ItemNames(0..1));
        Assert.Empty(AppData.Instance.SpawnerBoxStates);
    }

    /// <summary>
    /// The log in corner cell 0 is hemmed in by herbs in cells 1, 7 and 8, and the empty cell 2
    /// does not count as room. The merge of cells 3 and 4 therefore earns a credit that has to
    /// survive the restart. Clearing cell 8 lets the mushroom grow there, and clearing cell 7
    /// afterwards yields nothing because one merge gave one credit.
    /// </summary>
    [Fact]
    public void A_log_grows_one_mushroom_for_each_merge_and_keeps_the_credit_until_there_is_room()
    {
        using var game = TestGame.OnBoard("MushroomBox_2", "Herb_8", "", "Herb_1", "Herb_1", "", "", "Herb_8", "Herb_8");
        game.Move(3, 4);
        game.Restart();
        game.Move(8, 30);
        game.Move(7, 31);
        Assert.Equal([null, "Mushroom_1"], game.ItemNames(7..9));
        Assert.Equal(100, AppData.Instance.Energy);
    }

    [Fact]
    public void A_toolbox_gives_what_the_next_upgrade_costs_and_known_materials_when_there_is_none()
    {
        using var game = TestGame.OnBoard("Toolbox_1");
        var chapters = ChapterController.Required.Chapters;
        // Searches the chapters for the first step whose next upgrade costs exactly two items, the
        // second being Lantern_3, so the test does not rely on a fixed position in the story.
        var cursor = chapters.Stages
            .SelectMany(stage => chapters.StoryAt(stage).Upgrades
                .Select((_, step) => new StoryState { Level = stage, CompletedSteps = step }))
            .First(step => chapters.NextUpgrade(step)?.Cost.ConstCostItems is [_, { Name: "Lantern_3" }]);

        AppData.Instance.StoryState = cursor;
        game.Use(0);
        // Steps count from 0, so a value equal to the number of upgrades means that all of them
        // are done and none is left to supply.
        cursor.CompletedSteps = chapters.StoryAt(cursor.Level).Upgrades.Length;
        AppData.Instance.StoryState = cursor;
        game.Use(0);

        Assert.Equal("Lantern", game.ItemAt(1)?.Type);
        Assert.Contains(game.ItemAt(7)?.Type, AppData.Instance.RevealedUpgradeMaterials);
    }

    /// <summary>
    /// Herb has no level 99, so the spawn must place nothing and must not leave the cell reserved
    /// either.
    /// </summary>
    [Fact]
    public void An_item_that_cannot_exist_leaves_its_cell_free()
    {
        using var game = TestGame.OnBoard();
        var cell = TableController.Required.Cells[0];
        SpawnerBoxController.Required.SpawnAndPlace(cell.Position, cell, new("Herb", 99));
        Assert.True(cell.Data.IsFree);
    }

    // Boxes only use up charges from level 5 on.
    private static GameDriver ChargedBox(string neighbour = "") => new PreparedSave()
        .AtLevel(5).WithBoard("HerbBox_3", neighbour).StartOnBoard();
}
