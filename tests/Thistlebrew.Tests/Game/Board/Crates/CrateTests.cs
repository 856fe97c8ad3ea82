/*
 * Follows locked crates from unlocking to opening into a box, including skipping the wait,
 * merging, restarts and time spent in the stash. Most tests begin with Unlocked, which starts the
 * countdown of the crate in cell 0 and leaves it selected, so its buttons are already on show.
 * Time is then passed by restarting or pausing, and the results are read from the cell, the purse
 * and the saved crate states.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board.Crates;

public sealed class CrateTests
{
    private static int Diamonds => InventoryController.Required.CountOf(Currencies.Diamond);

    [Fact]
    public void A_crate_counts_down_across_restarts_and_opens_into_a_full_box()
    {
        using var game = Unlocked(new PreparedSave().WithBoard("CoinCrate_2"));
        Assert.Null(game.Reachable("Unlock"));

        game.Restart(TimeSpan.FromMinutes(10));
        game.Tap(game.Cell(0));
        // Ten of fifteen minutes have passed, plus the few seconds spent playing, so the text
        // reads 4m 50-something. Leaving the last digit out keeps the test independent of the
        // exact second.
        Assert.True(game.Shows("Creaking open in 4m 5"));
        game.Tap(game.Cell(1));
        game.Wait(1.5f);
        Assert.False(game.Shows("Creaking"));

        // Five more minutes outlast the remainder, so the crate opens while the game is closed.
        game.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal(["CoinBox_2"], game.ItemNames(0..1));
        Assert.Empty(AppData.Instance.CrateStates);
        game.Use(0);
        Assert.StartsWith("Coin_", game.ItemAt(1)?.Name);
    }

    /// <summary>
    /// The skip costs 15 diamonds, 50 - 35, so a purse of 14 is one short and must be left
    /// untouched along with the crate.
    /// </summary>
    [Theory]
    [InlineData(50, "CoinBox_2", 35)]
    [InlineData(14, "CoinCrate_2", 14)]
    public void Skipping_takes_the_price_or_nothing(int diamonds, string after, int left)
    {
        using var game = Unlocked(new PreparedSave().WithPurse(0, diamonds).WithBoard("CoinCrate_2"));
        game.Tap("Skip");
        Assert.Equal((after, left), (game.ItemAt(0)?.Name, Diamonds));
    }

    [Fact]
    public void A_hasty_second_tap_on_unlock_does_not_buy_the_skip()
    {
        using var game = Unlocked(new PreparedSave().WithBoard("CoinCrate_1"));
        game.Wait(0.2f);
        // Taps the point on the screen instead of the button by name, and looks among inactive
        // objects too, because the skip button may not be live this soon after unlocking.
        game.Tap(SceneTree.Find<SkipWaitingButtonBehaviour>(includeInactive: true)!.ScreenPoint());
        Assert.Equal(50, Diamonds);
    }

    [Fact]
    public void The_skip_button_goes_when_a_box_has_rested()
    {
        using var game = TestGame.OnBoard("HerbBox_3");
        game.Tap(game.Cell(0));
        // Starts the rest directly, which spares the test from emptying the box first.
        game.ItemAt(0)!.Require<SpawnerBoxExtension_Charge>().StartCooldown();
        game.WaitUntil(() => game.Reachable("Skip") is not null);

        game.Pause(TimeSpan.FromHours(1));
        // The rest ends during the pause; one more frame gives the selection's buttons the chance
        // to follow.
        game.Step();
        Assert.Null(game.Reachable("Skip"));
    }

    [Fact]
    public void Two_crates_merge_into_one_that_is_locked_again()
    {
        using var game = Unlocked(new PreparedSave().WithBoard("CoinCrate_1", "CoinCrate_1"));
        game.Move(0, 1);
        var record = Assert.Single(AppData.Instance.CrateStates);
        // The countdown of the first crate is not carried over: the single record belongs to the
        // merged crate, whose state is Active again.
        Assert.Equal((game.ItemAt(1)?.Data.InstanceId, BoxState.Active), (record.ItemInstanceId, record.State));
    }

    [Fact]
    public void A_crate_whose_time_runs_out_in_the_stash_opens_when_it_comes_back()
    {
        using var game = Unlocked(new PreparedSave().With(StatKeys.StashActivated, true).WithBoard("CoinCrate_1"));
        game.Drag(game.Cell(0), game.Reachable("Stash")!.ScreenPoint());
        // An hour passes while the crate lies in the stash, so its time is already up when it is
        // taken out.
        game.Restart(TimeSpan.FromHours(1));
        game.WaitForBoard().Tap("Stash");
        game.Tap("Stash slot");
        game.Wait(1);
        Assert.Equal(["CoinBox_1"], game.ItemNames(..).OfType<string>());
    }

    [Fact]
    public void A_crate_that_opens_while_held_over_the_stash_is_not_also_stashed()
    {
        using var game = Unlocked(new PreparedSave().With(StatKeys.StashActivated, true).WithBoard("CoinCrate_1"));
        var stash = game.Reachable("Stash")!.ScreenPoint();
        // Press and move without a release keep the crate held over the stash. It has to open
        // before the release, or the drop would stash it as usual.
        Pointer.Press(game.Cell(0));
        Pointer.Move(stash);
        game.Step(2);
        // Makes sure that a drag is under way; without one the test would pass without trying the
        // case.
        Assert.True(game.ItemAt(0)?.Drag?.IsDragging);

        game.ItemAt(0)!.Require<ItemExtension_CooldownUser>().SkipWait();
        Pointer.Release(stash);
        game.Step(2);
        Assert.Equal("CoinBox_1", game.ItemAt(0)?.Name);
        Assert.Empty(AppData.Instance.Stash);
    }

    /// <summary>
    /// Expects a crate in cell 0 and unlocks it by way of the buttons, as a player would.
    /// </summary>
    private static GameDriver Unlocked(PreparedSave save)
    {
        var game = save.StartOnBoard();
        game.Tap(game.Cell(0));
        game.Tap("Unlock");
        return game;
    }
}
