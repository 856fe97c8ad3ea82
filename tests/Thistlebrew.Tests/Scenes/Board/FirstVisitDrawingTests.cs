using System.Diagnostics;
using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Board;

public sealed class FirstVisitDrawingTests
{
    private const double FrameMilliseconds = 1000 / 60.0;

    // Drawn as the window does it: at its pace, with pictures made off the main thread, and a new scene shown once whole.
    [Fact]
    public void A_new_player_sees_no_picture_missing_from_the_title_through_the_first_merge()
    {
        RasterCache.Shared.WorksInBackground = true;
        try
        {
            using var window = SKSurface.Create(new SKImageInfo(540, 960));
            var (renderer, reveal, clock) = (new Renderer(), (Reveal?)null, Stopwatch.StartNew());
            var shown = 0;
            List<string> leftOut = [];
            using var game = new GameDriver
            {
                Boot = (host, options) =>
                {
                    Startup.Begin(host, options);
                    reveal = new();
                },
            };
            game.Stepped += () =>
            {
                renderer.Draw(window.Canvas, window.Canvas.DeviceClipBounds);
                if (reveal!.Shows())
                {
                    shown++;
                    if (RasterCache.Shared.FirstMissing is { } missing)
                        leftOut.Add($"{missing} in frame {shown}");
                }
                var rest = FrameMilliseconds - clock.Elapsed.TotalMilliseconds;
                if (rest > 0)
                    Thread.Sleep(TimeSpan.FromMilliseconds(rest));
                clock.Restart();
            };

            game.Start();
            game.Wait(1);
            game.Tap("Workshop");
            Assert.True(game.FollowHand(patience: 10));
            game.Wait(1);

            Assert.Empty(leftOut);
            Assert.InRange(shown, 150, int.MaxValue);
        }
        finally
        {
            RasterCache.Shared.WorksInBackground = false;
        }
    }
}
