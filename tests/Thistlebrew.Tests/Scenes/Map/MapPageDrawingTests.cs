using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Map.Transitions;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Map;

public sealed class MapPageDrawingTests
{
    private static IEnumerable<SceneObject> Shown => [MapElement.Required.Object.Parent!, StoryCardElementBehaviour.Required.Object];

    [Fact]
    public void The_map_slides_in_whole_from_the_board_and_after_a_long_while_on_the_story()
    {
        using var window = new PaintedWindow();
        using var game = new PreparedSave().AtStage(1, 2).StartOnBoard();
        window.Play(game, frames: 600);
        OpenMapAtOnce(game, window);

        game.Tap("StoryTab");
        window.Play(game, frames: 600);
        game.Tap("MapTab");
        window.AssertWhole(game, frames: 60, () => Shown);
    }

    // The first leads into a new chapter with its card, the second to the dragon's card.
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 3)]
    public void The_map_is_whole_through_a_finished_stage_and_when_it_is_opened_after_it(int chapter, int stage)
    {
        using var window = new PaintedWindow();
        using var game = new PreparedSave().AtStage(chapter, stage, steps: 5).Wealthy().StartOnBoard();
        window.Play(game, frames: 600);
        game.Tap("NextStage");
        window.AssertWhole(game, frames: 60, () => Shown);
        var transition = MapElement.Required.Require<MapStoryAnimationBehaviour>();
        for (var turn = 0; turn < 40 && transition.IsPlaying; turn++)
        {
            if (game.Reachable("Onwards") is not null)
                game.Tap("Onwards");
            window.AssertWhole(game, frames: 30, () => Shown);
        }
        Assert.False(transition.IsPlaying);

        game.Tap("Board");
        window.Play(game, frames: 600);
        OpenMapAtOnce(game, window);
    }

    // The story's panel wakes the map as it slides in, which leaves what the map asks for then only a few frames to be made.
    private static void OpenMapAtOnce(GameDriver game, PaintedWindow window)
    {
        game.Tap("Story");
        window.Play(game, frames: 20);
        game.Tap("MapTab");
        window.AssertWhole(game, frames: 60, () => Shown);
    }
}
