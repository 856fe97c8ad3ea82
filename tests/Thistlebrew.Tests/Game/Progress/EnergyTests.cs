/*
 * Checks how energy regrows over time, is granted, and is refilled from the popup shown when it
 * runs out. Each test starts the game from a prepared save, drives it on a fake clock and reads
 * the result from the live data and controllers. RunDry brings the popup up by emptying the energy
 * and then using a board item. Unless a test configures otherwise, the expected numbers rest on an
 * interval of 120 seconds and a cap of 100.
 */
using Thistlebrew.Engine;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Energy;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress;

public sealed class EnergyTests
{
    private static int Energy => AppData.Instance.Energy;
    private static EnergyRegenerationController Regenerator => EnergyRegenerationController.Required;

    [Theory]
    [InlineData(90, 250, 92, 110)]
    [InlineData(90, 2000, 100, null)]
    [InlineData(120, 600, 120, null)]
    [InlineData(0, 86_400, 100, null)]
    [InlineData(90, -1000, 90, 120)]
    [InlineData(90, null, 90, 120)]
    public void Time_away_is_paid_in_whole_intervals_up_to_the_cap(int energy, int? secondsAway, int expected, int? secondsLeft)
    {
        // 250 seconds hold two intervals of 120 and 10 seconds over, so 90 becomes 92 with 110
        // seconds left to the next point. Null stores a text that is no date; like a start in the
        // future, it pays nothing and begins a full interval.
        var start = secondsAway is { } away ? StoredDate.WriteGeneral(new FakeTime().Now.UtcDateTime.AddSeconds(-away)) : "soon";
        using var game = Save(energy).With(EnergyRegenerationController.StartDateKey, start).StartOnBoard();
        game.Wait(0.2f);

        Assert.Equal(expected, Energy);
        Assert.Equal(secondsLeft is not null, Regenerator.RegenerationOnProgress);
        if (secondsLeft is { } left)
            Assert.InRange(Regenerator.Timer, left - 3, left);
    }

    [Fact]
    public void Short_absences_add_up_across_minimising_and_restarts()
    {
        using var game = Save(100).StartOnBoard();
        game.Use(0, times: 5);
        Assert.True(game.Shows("01:5"));

        // The five uses leave 95. Four breaks of 50 seconds make 200, which pays one interval and
        // carries 80 over; if each pause dropped its remainder, nothing would be paid.
        for (var breaks = 0; breaks < 4; breaks++)
            game.Pause(TimeSpan.FromSeconds(50));
        Assert.Equal(96, Energy);

        // The 80 seconds carried over and these 50 make 130, enough for one more point.
        game.Restart(TimeSpan.FromSeconds(50));
        game.WaitForBoard().Wait(0.2f);
        Assert.Equal(97, Energy);

        game.Restart(TimeSpan.FromDays(1));
        game.WaitForBoard().Wait(0.2f);
        Assert.Equal(100, Energy);
        Assert.False(game.Shows("01:5"));
    }

    [Fact]
    public void Offline_energy_ticks_on_and_the_absence_is_paid_once_the_time_is_known()
    {
        using var game = Save(0).With(ConfigKeys.EnergyRegenerationInterval, 2).StartOnBoard();
        game.Device.IsOnline = false;
        game.Restart(TimeSpan.FromSeconds(100));
        game.WaitForBoard().WaitUntil(() => Energy == 2, seconds: 5);

        game.Device.IsOnline = true;
        game.Restart();
        game.WaitForBoard().Wait(0.2f);
        // 100 seconds at a point per 2 seconds give 50, on top of the 2 gained offline. The upper
        // bound leaves room for ticks during the start.
        Assert.InRange(Energy, 52, 54);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(int.MaxValue / 2 - 10, false)]
    [InlineData(100, true)]
    public void A_huge_energy_grant_fills_up_to_the_most_that_a_save_holds_and_outlasts_a_restart(int energy, bool quitInFlight)
    {
        using var game = Save(energy).StartOnBoard();
        var grant = CurrencyGrant.Deposit(Currencies.Energy, int.MaxValue);
        // With a quit in flight Apply is never called, so the restart alone has to pay out what
        // was deposited.
        if (quitInFlight)
            game.Restart();
        else
            grant.Apply();
        // Adding int.MaxValue to a positive energy would overflow an int, so the grant has to stop
        // at this limit.
        Assert.Equal(int.MaxValue / 2, Energy);

        game.Restart();
        game.WaitForBoard();
        Assert.Equal(int.MaxValue / 2, Energy);
    }

    [Fact]
    public void A_notification_is_due_when_the_energy_will_be_full_until_the_player_is_back()
    {
        using var game = Save(70).StartOnBoard();
        App.SetPaused(true);
        // 30 points are missing at 120 seconds each, which makes 3600 seconds.
        Assert.Equal(game.Time.Now.UtcDateTime.AddHours(1), Assert.Single(game.Device.Notifications).Value.DueUtc);
        App.SetPaused(false);
        Assert.Empty(game.Device.Notifications);
    }

    [Fact]
    public void The_last_free_refill_cannot_be_declined_and_the_next_one_costs_diamonds()
    {
        using var game = new PreparedSave().Exhausted(freeRefillsTaken: 1).StartOnBoard();
        RunDry(game);
        Assert.Null(game.Reachable("Close"));
        game.Tap("TakeFreeEnergy");
        game.WaitUntil(() => Energy == 50);

        RunDry(game);
        Assert.Null(game.Reachable("TakeFreeEnergy"));
        // The point is kept so that the second tap lands on the same spot even if the first has
        // taken the button away; only one refill may be charged.
        var button = game.Reachable("TakeEnergyRefill")!.ScreenPoint();
        game.Tap(button);
        game.Tap(button);
        game.Wait(3);
        Assert.Equal((100, 40), (Energy, InventoryController.Required.CountOf(Currencies.Diamond)));
        Assert.True(FlowActionQueueController.Required.IsIdle);
    }

    [Fact]
    public void An_ad_pays_once_and_only_if_watched_and_the_daily_cap_lifts_the_next_day()
    {
        using var game = new PreparedSave().Exhausted(freeRefillsTaken: 2).With(ConfigKeys.DailyAdClaimCap, 1).StartOnBoard();
        RunDry(game);
        game.AbandonAd("TakeAdEnergy");
        game.WatchAd("TakeAdEnergy");
        game.Wait(3);
        Assert.Equal(25, Energy);

        RunDry(game);
        Assert.Null(game.Reachable("TakeAdEnergy"));
        game.Tap("TakeEnergyRefill");
        game.Wait(3);

        game.Pause(TimeSpan.FromDays(1));
        RunDry(game);
        Assert.NotNull(game.Reachable("TakeAdEnergy"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_the_refill_brings_the_session_offer_only_the_first_time(bool online)
    {
        using var game = new PreparedSave().Exhausted(freeRefillsTaken: 2).StartOnBoard();
        game.Device.IsOnline = online;
        game.Restart();
        game.WaitForBoard();
        RunDry(game);
        game.Tap("Close");
        game.Wait(1);
        Assert.NotNull(game.Reachable("TakeSessionOffer"));
        game.Tap("Close");

        RunDry(game);
        game.Tap("Close");
        game.Wait(1);
        Assert.Null(game.Reachable("Close"));
        Assert.True(FlowActionQueueController.Required.IsIdle);
    }

    [Fact]
    public void The_out_of_energy_popup_names_the_cap_as_tuned()
    {
        using var game = new PreparedSave().Exhausted(freeRefillsTaken: 2).With(ConfigKeys.MaxEnergyCount, 80).StartOnBoard();
        RunDry(game);
        Assert.True(game.Shows("trickles back to 80 by itself"));
    }

    private static PreparedSave Save(int energy) => new PreparedSave().With(StatKeys.Energy, energy).WithBoard("HerbBox_3");

    /// <summary>
    /// Energy is set in the data directly, so whatever was regained before the call does not
    /// matter. The waits let earlier flows settle and the popup open.
    /// </summary>
    private static void RunDry(GameDriver game)
    {
        game.Wait(1);
        AppData.Instance.Energy = 0;
        game.Use(0);
        game.Wait(1);
    }
}
