using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Story;

public sealed class StoryPageDrawingTests
{
    private static StoryBehaviour View => SceneTree.FindAll<StoryBehaviour>().Single();

    // Drawn as the window does it: pictures are made off the main thread, and what nothing draws is dropped in time.
    [Fact]
    public void The_story_slides_in_whole_after_a_long_while_on_the_board_and_again_after_an_upgrade()
    {
        RasterCache.Shared.WorksInBackground = true;
        try
        {
            using var game = new PreparedSave().AtStage(1, 1, steps: 2).Wealthy().StartOnBoard();
            using var window = SKSurface.Create(new SKImageInfo(540, 960));
            var renderer = new Renderer();
            PlayOn(game, window, renderer, frames: 600);
            AssertSlidesInWhole(game, window, renderer);

            game.BuyUpgrade();
            game.WatchUpgrade();
            game.Tap("CloseUpgrade");
            game.Tap("Board");
            PlayOn(game, window, renderer, frames: 600);
            AssertSlidesInWhole(game, window, renderer);
        }
        finally
        {
            RasterCache.Shared.WorksInBackground = false;
        }
    }

    private static void PlayOn(GameDriver game, SKSurface window, Renderer renderer, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            renderer.Draw(window.Canvas, window.Canvas.DeviceClipBounds);
        }
        while (RasterCache.Shared.IsBusy)
            Thread.Sleep(5);
    }

    private static void AssertSlidesInWhole(GameDriver game, SKSurface window, Renderer renderer)
    {
        game.Tap("Story");
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            renderer.Draw(window.Canvas, window.Canvas.DeviceClipBounds);
            var page = View.Object.AllBelow<Image>().Where(image => image is { IsRunning: true, Picture: not null });
            Assert.Empty(page.Where(image => !image.Picture!.IsReady).Select(image => $"{image.Picture} in frame {frame}"));
            var items = View.Object.AllBelow<StoryItemEntity>().Where(item => item.IsRunning).ToList();
            Assert.NotEmpty(items);
            Assert.All(items, item => Assert.Equal((Vector2.One, 1f), (item.Object.Scale, item.Object.Opacity)));
        }
    }
}
