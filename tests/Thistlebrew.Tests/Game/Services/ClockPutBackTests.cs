/*
 * Checks that waits begun under a clock set two years ahead do not last until that false date once
 * the clock is put right. Waits describes each kind of wait by its save, its start, its length and
 * the sign that it is over, and one theory runs them all through the same steps. A wait must still
 * be on after half its length and over after the whole of it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

public sealed class ClockPutBackTests
{
    private static readonly TimeSpan YearsAhead = TimeSpan.FromDays(2 * 365);

    /// <summary>
    /// The length is a function because it comes from tables and settings that are asked for while
    /// the game runs. The keys serve as test data and appear in the test names, so a new entry is
    /// tested without further work.
    /// </summary>
    private static readonly Dictionary<string, Wait> Waits = new()
    {
        ["a box's rest"] = new(
            () => new PreparedSave().AtLevel(5).WithBoard("HerbBox_3"),
            game => Charge(game).StartCooldown(),
            () => TimeSpan.FromSeconds(HerbBox.RechargingDuration),
            game => Charge(game).State?.State == BoxState.Active),
        ["a box's refill"] = new(
            () => new PreparedSave().AtLevel(5).WithBoard("HerbBox_3"),
            game => game.Use(0),
            () => TimeSpan.FromSeconds(HerbBox.RefillDuration),
            game => Charge(game).BoxState?.CurrentCount == HerbBox.Capacity),
        ["a crate's opening"] = new(
            () => new PreparedSave().WithBoard("CoinCrate_1"),
            game =>
            {
                // The first tap selects the crate, which brings up the Unlock button that starts
                // the waiting time.
                game.Tap(game.Cell(0));
                game.Tap("Unlock");
            },
            () => TimeSpan.FromSeconds(BoardTables.Current.Values.CrateSeconds["CoinCrate"][0]),
            game => game.ItemAt(0)?.Name == "CoinBox_1"),
        ["the special offer's time on sale"] = new(
            () => new PreparedSave().Regular().WithoutGifts().WithBoard(),
            _ => { },
            () => Config.SpecialOfferDuration,
            _ => !SpecialOfferController.Required.OfferActive),
        ["the special offer's rest"] = new(
            () => new PreparedSave().Regular().WithoutGifts().WithPurse(0, 500).WithBoard(),
            game =>
            {
                // The button is named after the offer on sale, so the name is built at run time.
                // If the offer already stands open it can be taken at once; otherwise its popup is
                // opened first.
                var take = $"Take{SpecialOfferController.Required.ActiveOffer}";
                if (game.Reachable(take) is null)
                    game.Tap("SpecialOffer");
                game.Tap(take);
                game.Wait(3);
            },
            () => Config.SpecialOfferCooldown,
            _ => SpecialOfferController.Required.OfferActive),
        ["the daily gift"] = new(
            () => new PreparedSave().Regular(session: 2).WithBoard(),
            game =>
            {
                game.Tap("TakeDailyGift");
                game.Wait(3);
            },
            () => TimeSpan.FromDays(1),
            game => game.Reachable("TakeDailyGift") is not null || game.Reachable("OpenDailyGift") is not null),
        ["the day's ads for energy"] = new(
            () => new PreparedSave().Exhausted(freeRefillsTaken: 2).With(ConfigKeys.DailyAdClaimCap, 1),
            game =>
            {
                // The daily cap is set to 1, so this one ad uses up the day and the button may
                // come back only on the next.
                RunDry(game);
                game.WatchAd("TakeAdEnergy");
            },
            () => TimeSpan.FromDays(1),
            game => RunDry(game).Reachable("TakeAdEnergy") is not null),
        ["the day's ads for bubbles"] = new(
            () => new PreparedSave().With(ConfigKeys.DailyAdPopCap, 1).With(ConfigKeys.AdPopOfferRate, 1).WithBoard(),
            game =>
            {
                // The day of the count is noted as the board opens.
                game.Restart();
                SelectBubble(game.WaitForBoard());
                game.WatchAd("AdPop");
            },
            () => TimeSpan.FromDays(1),
            game => SelectBubble(game).Reachable("AdPop") is not null),
    };

    public static TheoryData<string> Names => [.. Waits.Keys];

    private static SpawnerBoxDefinition HerbBox => BoardTables.Current.Boxes.Boxes["HerbBox"];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_wait_begun_while_the_clock_was_years_ahead_runs_its_own_length_from_when_the_clock_is_put_back(string name)
    {
        var wait = Waits[name];
        // The save is made anew for each case, and the wait starts only after the clock has been
        // moved ahead, so the times it notes lie two years in the future.
        using var game = wait.Save().StartOnBoard();
        game.Pause(YearsAhead);
        game.Wait(2);
        wait.Start(game);
        // Puts the clock back while the game is closed, so the game loads a save whose times are
        // far ahead of now.
        game.Restart(-YearsAhead);
        game.WaitForBoard().Wait(1);
        var half = wait.Length() / 2;
        // The first half passes with the game paused and the second with it closed, so both ways
        // of coming back are covered. For a wait of one day that is twelve hours each; the few
        // seconds waited in between are small beside it.
        game.Pause(half);
        Assert.False(wait.IsOver(game), "over at half time");

        game.Restart(half);
        game.WaitForBoard().Wait(2);
        Assert.True(wait.IsOver(game), "not over");
    }

    private static SpawnerBoxExtension_Charge Charge(GameDriver game) => game.ItemAt(0)!.Require<SpawnerBoxExtension_Charge>();

    /// <summary>
    /// Energy at 0 makes the next use of the box fail for want of it, which brings up the offer to
    /// refill. The game is returned so that a lookup can follow directly.
    /// </summary>
    private static GameDriver RunDry(GameDriver game)
    {
        AppData.Instance.Energy = 0;
        game.Use(0);
        game.Wait(1);
        return game;
    }

    // A new bubble each time, since an ad pops the one it is watched for.
    private static GameDriver SelectBubble(GameDriver game)
    {
        var cell = SpawnerBoxController.Required.GetCellForItem(Vector2.Zero)!;
        // The bubble is placed in the cell that the controller itself picks, so it does not matter
        // what else is on the board.
        SpawnerBoxController.Required.SpawnAndPlace(cell.Position, cell, new("Herb", 4, ItemState.Bubble));
        game.Wait(1);
        game.Tap(cell.Position);
        game.Wait(0.4f);
        return game;
    }

    /// <summary>Something that the player waits for: how it begins, how long it lasts, and how it shows that it is over.</summary>
    public sealed record Wait(Func<PreparedSave> Save, Action<GameDriver> Start, Func<TimeSpan> Length, Func<GameDriver, bool> IsOver);
}
