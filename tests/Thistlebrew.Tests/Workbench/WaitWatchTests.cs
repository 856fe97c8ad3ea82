using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Monkeying.Checks;

namespace Thistlebrew.Tests.Workbench;

public sealed class WaitWatchTests
{
    // The monkey's longest leap of the clock, in minutes.
    private const double Ages = 600_000;

    // How long the title stands before the board is opened: long enough to run past a start put back half a minute.
    private const float OnTheTitle = 15;

    private static readonly TimeSpan Hours = TimeSpan.FromHours(5);

    /// <summary>How the clock comes back from a restart that put it back, while the board is still away.</summary>
    public enum Comeback
    {
        /// <summary>A visit that undoes the put back, so that the game looks at the clock again.</summary>
        Seen,

        /// <summary>The clock is set right, and the game does not look at it.</summary>
        Unseen,

        /// <summary>The clock only runs on, past the wait's own start, before the board is opened.</summary>
        RunsOn,
    }

    // The clock is put back while a crate opens, and the next visit's leap only undoes that: the crate has waited seconds.
    [Fact]
    public void A_crate_opening_through_a_clock_put_back_and_a_visit_that_undoes_it_raises_no_alarm()
    {
        using var game = Watched(new PreparedSave().WithBoard("CoinCrate_2"));
        game.Tap(game.Cell(0));
        game.Tap("Unlock");

        game.Restart();
        game.WaitForBoard().Wait(2);
        game.Time.Now -= Hours;
        game.Wait(2);
        game.Restart(away: Hours);
        game.WaitForBoard().Wait(2);
        game.Time.Now += TimeSpan.FromDays(365);
        game.Wait(2);

        Assert.Equal("CoinCrate_2", game.ItemAt(0)?.Name);
    }

    // A restart puts the clock back while the record is away from the board, and it is bound again only once the clock has
    // come back. The game keeps the wait to its own start, and later an unseen leap leaves the countdown to the frames.
    [Theory]
    [InlineData("CoinCrate_1", 5, Ages, Comeback.Seen, 30)]
    [InlineData("CoinCrate_1", 5, Ages, Comeback.Unseen, 30)]
    [InlineData("HerbBox_3", 5, Ages, Comeback.Seen, 30)]
    [InlineData("HerbBox_3", 20, 0.5, Comeback.RunsOn, 175)]
    public void A_wait_away_from_the_board_through_a_clock_put_back_ends_by_its_own_start_and_raises_no_alarm(
        string item, float secondsIn, double minutesPutBack, Comeback comeback, float leapAt)
    {
        using var game = Watched(new PreparedSave().AtLevel(5).WithBoard(item));
        var (wait, begun) = (Begin(game), game.Time.Now);
        game.Wait(secondsIn);

        game.Options = game.Options with { Scene = null };
        var putBack = TimeSpan.FromMinutes(minutesPutBack);
        game.Restart(away: -putBack);
        if (comeback == Comeback.Seen)
            game.Pause(putBack);
        else if (comeback == Comeback.Unseen)
            game.Time.Now += putBack;
        game.Wait(OnTheTitle);
        game.Tap("Workshop");
        game.WaitForBoard();

        // By its own start, as the game reads the clock.
        game.Wait(leapAt - (float)(game.Time.Now - begun).TotalSeconds);
        game.Time.Now += TimeSpan.FromMinutes(Ages);
        game.Wait(wait.TotalCooldown - leapAt + 1);

        var records = AppData.Instance.SpawnerBoxStates.Concat(AppData.Instance.CrateStates);
        Assert.DoesNotContain(records, record => record.State == BoxState.Cooldown);
    }

    // A crate is unlocked, and a box is emptied until it rests.
    private static ItemExtension_CooldownUser Begin(GameDriver game)
    {
        var wait = game.ItemAt(0)!.Get<ItemExtension_CooldownUser>()!;
        if (game.ItemAt(0)!.Get<ItemExtension_Crate>() is not null)
        {
            game.Tap(game.Cell(0));
            game.Tap("Unlock");
        }
        else
        {
            game.Use(0, times: BoardTables.Current.Boxes.Boxes[game.ItemAt(0)!.Data.Type].Capacity + 1);
        }
        Assert.True(wait.OnCooldown);
        return wait;
    }

    private static GameDriver Watched(PreparedSave save)
    {
        WaitWatch? watch = null;
        var game = new GameDriver
        {
            Disk = save.ToDisk(),
            Options = new() { Scene = Thistlebrew.Game.SceneNames.Board },
            Boot = (host, options) =>
            {
                Startup.Begin(host, options);
                watch!.Begin();
            },
        };
        watch = new(game);
        game.Stepped += watch.Look;
        return game.Start().WaitForBoard();
    }
}
