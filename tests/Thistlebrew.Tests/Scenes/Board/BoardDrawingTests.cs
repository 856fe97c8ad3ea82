using Thistlebrew.Engine.Objects;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Shots;

namespace Thistlebrew.Tests.Scenes.Board;

public sealed class BoardDrawingTests
{
    private static IEnumerable<SceneObject> Shown => [SceneTree.Scene];

    // At the game's full size the board, the story and the map together outgrow the raster cache, which drops what is not drawn.
    [Fact]
    public void The_board_and_its_popups_come_back_whole_after_a_long_while_on_the_story_and_the_map()
    {
        using var window = new PaintedWindow(1080, 1920);
        using var game = new PreparedSave().Regular().AtLevel(5).AtStage(2, 1).WithoutGifts().StartOnBoard();
        window.Play(game, frames: 300);
        foreach (var page in (string[])["Story", "MapTab", "Board"])
        {
            game.Tap(page);
            window.Play(game, frames: 300);
        }

        foreach (var popup in (string[])["Collection", "MoreCoin"])
        {
            game.Tap(popup);
            window.AssertWhole(game, frames: 30, () => Shown);
            game.Tap("Close");
            window.Play(game, frames: 300);
        }
        game.Tap("Story");
        window.Play(game, frames: 300);
        game.Tap("Board");
        window.AssertWhole(game, frames: 60, () => Shown);
    }

    // The pages and popups out of sight are kept ready only where pictures are made in the background.
    [Fact]
    public void A_crowded_board_at_rest_allocates_nothing_while_the_hidden_pages_are_kept_ready()
    {
        using var window = new PaintedWindow();
        using var game = BoardShots.CrowdedSave().AtStage(2, 1).StartOnBoard();
        window.Play(game, frames: 300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
