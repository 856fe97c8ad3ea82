/*
 * Runs small physics worlds and checks contacts, triggers, drawn movement and queries. The helpers
 * build balls of radius 0.2 and thin horizontal edges, and World places them in the scene under
 * one PhysicsWorld. Bodies move only as the test steps or waits, so velocities and event handlers
 * can be set up beforehand.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Tests.Engine.Physics;

public sealed class PhysicsTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(95)]
    public void A_fast_ball_is_sensed_once_by_a_thin_trigger_and_stopped_by_a_thin_wall(float speed)
    {
        using var game = TestGame.EngineOnly();
        var (mouth, entered, left) = (Floor(-8, isTrigger: true), 0, 0);
        mouth.Entered += _ => entered++;
        mouth.Left += _ => left++;
        // The balls stand 1 apart, too far to touch one another, and their heights rise from 0 to
        // about 1.83, so they meet the lines at different fractions of a step. A step that skips a
        // thin line would show up in some of them.
        var balls = Enumerable.Range(0, 40).Select(i => Ball(i - 20, i * 0.047f)).ToList();
        World([mouth, Floor(-12), .. balls]);

        balls.ForEach(ball => ball.Velocity = new(0, -speed));
        game.Wait(2);

        Assert.Equal((40, 40), (entered, left));
        // A ball at rest on the floor at -12 has its centre one radius higher, at -11.8.
        Assert.All(balls, ball => Assert.Equal(-11.8f, ball.Position.Y, 0.05f));
        Assert.All(balls, ball => Assert.Equal(Vector2.Zero, ball.Velocity));
    }

    [Fact]
    public void A_collision_may_destroy_both_bodies_and_their_trigger_hears_them_leave()
    {
        using var game = TestGame.EngineOnly();
        var (upper, lower, inside) = (Ball(0, 1), Ball(0, -0.7f), 0);
        var area = new BoxCollider { IsTrigger = true }.AsObject().Sized(4);
        // Going up on entry and down on leaving, the counter returns to 0 only if every entry is
        // matched by a leave, even for bodies that are destroyed inside the area.
        area.Entered += _ => inside++;
        area.Left += _ => inside--;
        upper.Collided += other =>
        {
            upper.Object.DestroyNow();
            other.Object.DestroyNow();
        };
        World(upper, lower, area, Floor(-1));

        // Both balls must be counted in before they meet; otherwise a final 0 could mean that
        // nothing ever entered.
        game.WaitUntil(() => inside == 2);
        game.Wait(1);

        Assert.Equal((true, true, 0), (upper.IsDestroyed, lower.IsDestroyed, inside));
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_although_frames_and_steps_do_not_line_up()
    {
        using var game = TestGame.EngineOnly();
        var ball = Ball(0, 0);
        World(ball);
        ball.Velocity = new(6, 0);
        game.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Object.Position.X;
            game.Step();
            // A speed of 6 gives 0.1 per frame at 60 frames a second. Positions taken straight
            // from physics steps would stand still in some frames and jump in others.
            Assert.Equal(0.1f, ball.Object.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Queries_find_only_solid_colliders_of_the_layers_asked_for()
    {
        using var game = TestGame.EngineOnly();
        // The triangle has its tip at -2 and its base at -4, so it lies behind the near edge at -1
        // when seen from the origin.
        var (near, far) = (Floor(-1), new PolygonCollider { Corners = [new(-1, -4), new(1, -4), new(0, -2)] }.AsObject());
        far.Object.Layer = 3;
        var world = World(Floor(-0.5f, isTrigger: true), near, far);

        Assert.Same(near, world.FirstAlong(default, new(0, -9), LayerSet.All));
        Assert.Same(far, world.FirstAlong(default, new(0, -9), LayerSet.Of(3)));
        // Stopping at -0.9, the line crosses only the trigger at -0.5, which does not count.
        Assert.Null(world.FirstAlong(default, new(0, -0.9f), LayerSet.All));
        Assert.Equal([near], world.Within(default, 1.5f, LayerSet.All));
        // The point lies inside the triangle, about 0.45 from its nearest side, so a radius of 0.1
        // finds it only because the inside counts as solid.
        Assert.Equal([far], world.Within(new(0, -3), 0.1f, LayerSet.All));
    }

    private static PhysicsWorld World(params IEnumerable<INode> parts) =>
        SceneTree.Scene.Place(new PhysicsWorld().AsObject().At(Anchor.BottomLeft).Holding(parts));

    private static Body Ball(float x, float y) => new Body().AsObject().At(x, y).With(new CircleCollider { Radius = 0.2f });

    private static EdgeCollider Floor(float y, bool isTrigger = false) =>
        new EdgeCollider { Points = [new(-30, y), new(30, y)], IsTrigger = isTrigger }.AsObject();
}
