/*
 * These tests cover decorative effects: reward icons flying to a counter, idle motions, sparkles,
 * curved text and cell noise. The moving ones are staged and watched at chosen moments of driver
 * time, while the text and the noise are checked against geometry worked out separately. Besides
 * the look, they hold the effects to clearing up after themselves and to allocating nothing while
 * idling.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Effects;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Tests.Game.Ui.Animation;

namespace Thistlebrew.Tests.Game.Ui.Effects;

public sealed class EffectTests : StagedTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 8)]
    [InlineData(5, 8)]
    public void Reward_icons_fly_to_where_the_counter_was_after_the_pause(int ratio, int icons)
    {
        var counter = Stage(new SceneObject().At(300, 700));
        var destination = counter.Position;
        var burst = Stage(new MovingParticleAnimator { Particle = () => new SceneObject() }.AsObject());
        burst.Animate(counter, ratio, Note("first"), Note("last"), Note("each"));
        Driver.Wait(0.4f);
        Assert.Equal(icons, burst.Object.Children.Count(icon => icon.Active));
        // Moved while the icons are out, so they must land at the position the counter had when
        // the burst began.
        counter.At(0, 0);
        Driver.Wait(1.5f);
        // An icon's own callback comes before the one for the first or last arrival. With three
        // icons the order is each, first, each, each, last.
        Assert.Equal(["each", "first", .. Enumerable.Repeat("each", icons - 1), "last"], Calls);
        Assert.DoesNotContain(burst.Object.Children, icon => icon.Active);
        AssertNear(destination, burst.Object.Children[0].Position);
    }

    [Fact]
    public void A_second_reward_is_seen_flying_although_the_first_landed_during_its_pause()
    {
        var burst = new MovingParticleAnimator { Particle = () => new SceneObject(), MoveDelayMinMax = 0, MoveDuration = 0.5f };
        Stage(burst.AsObject());
        burst.Animate(Stage(new SceneObject()), onLastParticleArrive: Note("first reward"));
        Driver.Wait(0.75f);
        burst.Animate(null, onLastParticleArrive: Note("second reward"));
        Driver.Wait(0.5f);
        // This is half a second into the second reward. The first one's icons have landed in the
        // meantime, and that landing must not hide the icons now in use.
        Assert.All(burst.Object.Children, icon => Assert.True(icon.Active));
        Driver.Wait(1);
        Assert.Equal(["first reward", "second reward"], Calls);
    }

    [Fact]
    public void Idle_motions_allocate_nothing()
    {
        Stage(Pictures.Icon("icons/gift", 100).Breathing().Bobbing().Wiggling().Shining().Holding(Sparkles.Rays(200)));
        // The first six seconds let one-time allocations happen before the count is taken, so the
        // second six measure the steady state.
        Driver.Wait(6);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Driver.Wait(6);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_burst_of_sparkles_clears_up_after_itself()
    {
        Sparkles.Merge.BurstAt(new Vector2(500));
        // Without this check the later one would also pass if no emitter had ever been made.
        // Inactive objects are searched there too, so hiding the emitter is not enough.
        Assert.NotNull(SceneTree.Find<ParticleEmitter>());
        Driver.Wait(1);
        Assert.Null(SceneTree.Find<ParticleEmitter>(includeInactive: true));
    }

    [Fact]
    public void Curved_text_is_as_wide_as_its_arc()
    {
        var text = Stage(new CurvedGlyphmesh { WrapAngle = 180 }.AsObject());
        // Half a circle is π times the radius, so 157.08 stands for the default radius of 50.
        Assert.Equal(157.08f, text.Object.Size.X, 2);
        text.Radius = -1;
        Assert.Equal(0.001f, text.Radius);
    }

    [Fact]
    public void Cell_noise_finds_the_true_nearest_two_and_tiles()
    {
        // Lists the points of the 64 cells from -4 to 3 on both axes, so that the nearest two can
        // be found by plain sorting. The range must reach well beyond the spots tested.
        var points = (from x in Enumerable.Range(-4, 8)
                      from y in Enumerable.Range(-4, 8)
                      select new Vector2(x, y) + Worley.RandomPoint(x, y, 7)).ToList();
        // The spots include negative coordinates, where rounding towards zero would pick the wrong
        // cell. Index 36 is the point of cell (0, 0) itself, whose nearest distance is 0.
        foreach (var spot in (Vector2[])[new(0.5f, 0.5f), new(-0.9f, -1.6f), new(1.4f, -0.5f), points[36]])
        {
            var nearest = points.Select(point => Vector2.Distance(point, spot)).Order().ToList();
            Assert.Equal((nearest[0], nearest[1]), Worley.Generate(spot.X, spot.Y, 7, 0, 0));
        }
        var inFirstTile = Worley.Generate(0.25f, 0.5f, 0.5f, 7, 4, 4, 4).Nearest;
        // With a period of 4 this is the same place: x is one period further and y one period
        // back.
        Assert.Equal(inFirstTile, Worley.Generate(4.25f, -3.5f, 0.5f, 7, 4, 4, 4).Nearest, 4);
    }
}
