/*
 * Checks that the story page slides in with its pictures ready and its items at rest.
 * PaintedWindow draws the frames and makes pictures in the background, and AssertSlidesInWhole
 * opens the page and inspects it frame by frame. One test comes back after long stays on the
 * board, the other after leaving in the middle of a change.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Story;

public sealed class StoryPageDrawingTests
{
    /// <summary>
    /// Looked up anew at each use, since the page may have been built again in the meantime.
    /// </summary>
    private static StoryBehaviour View => SceneTree.FindAll<StoryBehaviour>().Single();

    [Fact]
    public void The_story_slides_in_whole_after_a_long_while_on_the_board_and_again_after_an_upgrade()
    {
        using var window = new PaintedWindow();
        using var game = new PreparedSave().AtStage(1, 1, steps: 2).Wealthy().StartOnBoard();
        // A long stay away gives the cache time to drop the story's pictures, so that they have to
        // be made again for the slide.
        window.Play(game, frames: 600);
        AssertSlidesInWhole(game, window);

        game.BuyUpgrade();
        game.WatchUpgrade();
        game.Tap("CloseUpgrade");
        game.Tap("Board");
        window.Play(game, frames: 600);
        AssertSlidesInWhole(game, window);
    }

    // The step is made without its show while the page is away, and the scene is built anew for its return.
    [Fact]
    public void A_story_left_in_the_middle_of_a_change_comes_back_whole_with_the_change_made()
    {
        using var window = new PaintedWindow();
        using var game = new PreparedSave().AtStage(1, 3, steps: 0).Wealthy().AtLevel(3).StartOnStory();
        var playing = false;
        View.StepPlaying += _ => playing = true;
        game.BuyUpgrade();
        window.Play(game, frames: 1);
        // Waits for the step to have begun playing; the 30 frames after it bring the test into the
        // middle of the change.
        game.WaitUntil(() => playing);
        window.Play(game, frames: 30);

        var board = SceneTree.Root.Tree().Single(found => found.Name == "BoardVisit");
        // Switches directly and not by a tap, so that the page is left while the change is still
        // playing.
        UISwitchManager.Required.Show(board);
        window.Play(game, frames: 60);
        AssertSlidesInWhole(game, window);
        var door = View.ItemContainer.AllBelow<StoryItemEntity>().Single(item => item.Id == "shop-door");
        // The door must show its new picture, and no material may be left over from the change
        // that was cut short.
        Assert.Equal(("story/Shopfront/shop-door", null), (door.Image.Picture?.Address, door.Image.Material));
    }

    private static void AssertSlidesInWhole(GameDriver game, PaintedWindow window)
    {
        game.Tap("Story");
        // Plays one frame at a time, so that the items' scale and opacity are checked in each of
        // the 60 frames too. The NotEmpty keeps a page without items from passing.
        for (var frame = 0; frame < 60; frame++)
        {
            window.AssertWhole(game, frames: 1, () => [View.Object]);
            var items = View.Object.AllBelow<StoryItemEntity>().Where(item => item.IsRunning).ToList();
            Assert.NotEmpty(items);
            Assert.All(items, item => Assert.Equal((Vector2.One, 1f), (item.Object.Scale, item.Object.Opacity)));
        }
    }
}
