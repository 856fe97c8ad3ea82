/*
 * Checks the tutorial hands' gestures by placing a hand in a bare scene, letting game time pass
 * and reading its position, scale, colour and activity. The waits are tied to the length of each
 * gesture, so changing a duration means working them out again.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Tutorial;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Tutorial;

/// <summary>The hands' gestures.</summary>
public sealed class HandTests : IDisposable
{
    private readonly GameDriver _game = TestGame.RootsOnly();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At x = 810 the hand is mirrored sideways, while at 809 it is not yet. A low y mirrors it
    /// vertically instead.
    /// </summary>
    [Theory]
    [InlineData(809, 900, 1, 1)]
    [InlineData(810, 900, -1, 1)]
    [InlineData(100, 80, 1, -1)]
    public void The_tap_hand_turns_round_near_an_edge(float x, float y, int sideX, int sideY)
    {
        var hand = SceneTree.Scene.Place(Hands.Tapping());

        hand.Set(new(x, y));
        _game.Wait(0.8f);

        Assert.Equal((sideX, sideY), (Math.Sign(hand.Hand.Scale.X), Math.Sign(hand.Hand.Scale.Y)));
        Assert.True(hand.ClickEffect!.Active);
    }

    [Fact]
    public void The_drag_hand_goes_where_its_target_is_when_the_press_ends_and_stops_when_told()
    {
        var (from, to) = (SceneTree.Scene.Place(new SceneObject()), SceneTree.Scene.Place(new SceneObject().At(100, 0)));
        var hand = SceneTree.Scene.Place(Hands.Dragging());
        hand.Set(from, to);
        _game.Wait(0.2f);
        // Moved while the hand is still pressing, so a target position read at the start would end
        // the drag at (100, 0).
        to.At(300, 200);
        _game.Wait(1.3f);

        hand.SetEnable(false);
        _game.Wait(2);

        Assert.Equal(to.Position, hand.Hand.Position);
        Assert.False(hand.Hand.Active);
    }

    [Fact]
    public void The_swipe_hand_fades_as_it_follows_through_and_begins_again()
    {
        var image = SceneTree.Scene.Place(Pictures.Show("tutorial/hand"));
        var leg = new SwipeLeg(0.5f, new(100, 0), Ease.Linear);
        image.With(
            new OneWaySwipeTutorialHand { Hand = image.Object, HandImage = image, Prepare = leg, Swipe = leg, SwipeEnd = leg });

        // Three legs of 0.5 s and 100 units each: at 1.45 s the hand is 2.9 legs along, near 290,
        // with a tenth of its opacity left. At 1.65 s it is 0.15 s into the next round, near 30
        // and opaque again.
        _game.Wait(1.45f);
        Assert.True(image is { Color.A: < 0.2f, Object.AnchoredPosition.X: > 270 });
        _game.Wait(0.2f);
        Assert.True(image is { Color.A: 1, Object.AnchoredPosition.X: < 50 });
    }
}
