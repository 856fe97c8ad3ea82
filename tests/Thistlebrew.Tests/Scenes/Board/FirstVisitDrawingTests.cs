using Thistlebrew.Engine.Drawing;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Board;

public sealed class FirstVisitDrawingTests
{
    // Drawn as the window does it: every frame, with pictures made off the main thread, and a new scene shown once whole.
    // The window holds a scene back for a second of the game's clock, which moves a frame at a time however busy the machine.
    [Fact]
    public void A_new_player_sees_no_picture_missing_from_the_title_through_the_first_merge()
    {
        using var window = new PaintedWindow();
        var reveal = (Reveal?)null;
        var shown = 0;
        List<string> leftOut = [];
        using var game = new GameDriver
        {
            Boot = (host, options) =>
            {
                Startup.Begin(host, options);
                reveal = new(new GameClock(host.Time));
            },
        };
        window.DrawEveryFrame(game, () =>
        {
            if (!reveal!.Shows())
                return;
            shown++;
            if (RasterCache.Shared.FirstMissing is { } missing)
                leftOut.Add($"{missing} in frame {shown}");
        });

        game.Start();
        game.Wait(1);
        game.Tap("Workshop");
        Assert.True(game.FollowHand(patience: 10));
        game.Wait(1);

        Assert.Empty(leftOut);
        Assert.InRange(shown, 150, int.MaxValue);
    }

    /// <summary>The game's own clock as a stopwatch.</summary>
    private sealed class GameClock(TimeProvider game) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;
        public override long GetTimestamp() => game.GetUtcNow().UtcTicks;
    }
}
