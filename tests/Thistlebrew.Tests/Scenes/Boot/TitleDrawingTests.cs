/*
 * Starts a held game from a prepared save and checks 120 frames of the title for wholeness,
 * beginning before anything has been played.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Boot;

public sealed class TitleDrawingTests
{
    // It bursts into sparkles soon after it is shown.
    [Fact]
    public void The_title_is_whole_from_the_frame_in_which_it_is_first_shown()
    {
        using var window = new PaintedWindow(1080, 1920);
        using var game = window.StartHeld(new PreparedSave().AtStage(2, 1));
        window.AssertWhole(game, frames: 120, () => [SceneTree.Scene]);
    }
}
