using Thistlebrew.Scenes.Boot;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Monkeying.Checks;

namespace Thistlebrew.Tests.Workbench;

public sealed class WaitWatchTests
{
    private static readonly TimeSpan Hours = TimeSpan.FromHours(5);

    // The clock is put back while a crate opens, and the next visit's leap only undoes that: the crate has waited seconds.
    [Fact]
    public void A_crate_opening_through_a_clock_put_back_and_a_visit_that_undoes_it_raises_no_alarm()
    {
        WaitWatch? watch = null;
        using var game = new GameDriver
        {
            Disk = new PreparedSave().WithBoard("CoinCrate_2").ToDisk(),
            Options = new() { Scene = Thistlebrew.Game.SceneNames.Board },
            Boot = (host, options) =>
            {
                Startup.Begin(host, options);
                watch!.Begin();
            },
        };
        watch = new(game);
        game.Stepped += watch.Look;
        game.Start().WaitForBoard();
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
}
