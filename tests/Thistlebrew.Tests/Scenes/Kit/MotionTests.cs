/*
 * Steps a wandering object through 1800 frames, half a minute, measuring its distance from where
 * it was placed. It must get at least a third of its reach away, never exceed it, and return three
 * times.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Tests.Scenes.Kit;

public sealed class MotionTests
{
    [Fact]
    public void A_wanderer_strays_within_its_reach_and_keeps_coming_home()
    {
        const float reach = 50;
        using var game = TestGame.EngineOnly();
        var wisp = SceneTree.Scene.Place(new SceneObject("Wisp").At(Anchor.BottomLeft, 300, 400).Wandering(reach));
        var home = wisp.Position;
        var (farthest, homecomings, wasAway) = (0f, 0, false);
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            game.Step();
            var distance = Vector2.Distance(home, wisp.Position);
            farthest = Math.Max(farthest, distance);
            // A return counts only after it has been more than 5 away, so resting at home is not
            // counted again each frame.
            if (wasAway && distance < 0.01f)
                (homecomings, wasAway) = (homecomings + 1, false);
            wasAway |= distance > 5;
        }
        Assert.InRange(farthest, reach / 3, reach + 0.01f);
        Assert.True(homecomings >= 3, $"It came home {homecomings} times in half a minute.");
    }
}
