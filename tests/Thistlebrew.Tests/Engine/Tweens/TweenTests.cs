/*
 * Plays tweens and sequences against a driver in whole frames and compares the value and the calls
 * they leave behind. Most tests move the field _value through ToTen or To and record callbacks in
 * _calls with Note, so a tween's start depends on what earlier ones wrote. The game is started
 * before each test and disposed after it. Callbacks run only while the game steps or when a tween
 * is killed or completed by hand.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly GameDriver _game = TestGame.EngineOnly();
    private readonly List<string> _calls = [];
    private float _value;

    // Eighths of a second add up without rounding.
    public TweenTests() => _game.FrameSeconds = 0.125f;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(LoopType.Restart, 2, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 2, 7.5f, 0)]
    [InlineData(LoopType.Yoyo, 3, 7.5f, 10)]
    [InlineData(LoopType.Incremental, 3, 12.5f, 30)]
    public void Loops_repeat_in_their_own_way_and_complete_once(LoopType type, int loops, float inSecondLoop, float atEnd)
    {
        ToTen(1).Looped(loops, type).WhenLoopEnds(Note("loop")).Then(Note("done"));
        // A quarter into the second loop, Restart is at 2.5, Yoyo is on its way back at 7.5, and
        // Incremental has added 2.5 to the 10 already gained.
        _game.Wait(1.25f);
        Assert.Equal(inSecondLoop, _value, 3);
        _game.Wait(5);
        // Yoyo ends at 0 after an even number of loops and at 10 after an odd one; Incremental
        // adds 10 per loop, giving 30 after three.
        Assert.Equal(atEnd, _value, 3);
        Assert.Equal([.. Enumerable.Repeat("loop", loops), "done"], _calls);
    }

    [Theory]
    [InlineData(0.125f, false)]
    [InlineData(0.125f, true)]
    [InlineData(0.25f, true)]
    public void A_sequence_gives_a_tween_by_speed_the_time_that_its_distance_takes(float frameSeconds, bool nested)
    {
        _game.FrameSeconds = frameSeconds;
        // When this tween is made the value is 0, but its turn comes at 6. The distance of 4 at
        // speed 4 takes 1 second, not the 2.5 that a start at 0 would give, and the sequence has
        // to place later parts accordingly.
        var byFour = ToTen(4).BySpeed();
        new TweenSequence(null)
            .Add(Tweening.Value(null, 0, 6, 1, value => _value = value).Then(Note("at six")))
            .Add(nested ? new TweenSequence(null).Add(byFour) : byFour)
            .Call(Note("at ten"))
            .Pause(0.5f)
            .Then(Note("done"));
        _game.Wait(1.5f);
        // At 1.5 seconds the speed tween is half done, at 8. "at ten" falls at 2 seconds and the
        // pause ends at 2.5, between the last two checks.
        Assert.Equal(8, _value, 3);
        _game.Wait(0.75f);
        Assert.Equal(["at six", "at ten"], _calls);
        _game.Wait(0.5f);
        Assert.Equal(["at six", "at ten", "done"], _calls);
    }

    [Fact]
    public void The_start_is_read_after_the_delay_and_a_speed_is_measured_from_it()
    {
        ToTen(2).BySpeed().Delayed(1).WhenStarted(Note("start")).Then(Note("done")).Finally(Note("over"));
        _game.Wait(0.5f);
        Assert.Empty(_calls);
        // Changed during the delay, the start becomes 6. The remaining 4 at speed 2 take two
        // seconds, so one second after the delay the value is 8.
        _value = 6;
        _game.Wait(1.5f);
        Assert.Equal(8, _value, 3);
        _game.Wait(1);
        Assert.Equal(["start", "done", "over"], _calls);
    }

    [Fact]
    public void Only_an_unscaled_tween_runs_while_the_game_stands_still()
    {
        Clock.Scale = 0;
        Tweening.Timer(null, 1).Then(Note("game"));
        Tweening.Timer(null, 1).Unscaled().Then(Note("real"));
        _game.Wait(2);
        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void A_killed_tween_does_not_complete_and_one_with_a_destroyed_target_says_nothing()
    {
        var target = SceneTree.Scene.Place(new SceneObject());
        var killed = ToTen(1).Then(Note("done")).Finally(Note("killed"));
        target.MoveTo(new(50), 1).Then(Note("arrived")).Finally(Note("orphaned"));
        _game.Wait(0.5f);
        killed.Kill();
        // Completing a tween that is already killed must do nothing; otherwise the value would
        // jump from 5 to 10 and "done" would be heard.
        killed.Complete();
        target.DestroyNow();
        _game.Wait(1);
        Assert.Equal(5, _value, 3);
        // Kill still runs the Finally callback, but a destroyed target silences both of its
        // callbacks, since they might use the object that is gone.
        Assert.Equal(["killed"], _calls);
        Assert.Equal(0, TweenPlayer.Count);
    }

    [Fact]
    public void A_tween_killed_at_the_end_of_a_loop_leaves_its_value_alone()
    {
        var tween = ToTen(0.3f).Looped(Tween.Forever);
        tween.WhenLoopEnds(tween.Kill);
        // The loop ends at 0.3 seconds, inside the frame that reaches 0.375. The remaining 0.075
        // must not be played after the kill, or the value would leave 10 for 2.5.
        _game.Wait(1);
        Assert.Equal(10, _value);
    }

    [Fact]
    public void A_tween_that_completes_itself_while_updating_still_reports()
    {
        var tween = ToTen(1).Then(Note("done"));
        // Complete is called from inside the tween's own update, so this covers re-entry: the end
        // value and "done" must still come, and just once.
        tween.WhenUpdated(tween.Complete);
        _game.Wait(2);
        Assert.Equal(10, _value);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_even_when_one_frame_jumps_over_them()
    {
        // All parts together last 0.03 seconds, less than one frame. Each must still write its end
        // value before the next begins, which the call reading 10 and the following tween to 4
        // depend on.
        new TweenSequence(null).Call(Note("first")).Add(ToTen(0.01f)).Pause(0.01f).Call(() => _calls.Add($"at {_value}"))
            .Add(To(4, 0.01f)).Then(Note("done"));
        _game.Step();
        Assert.Equal(["first", "at 10", "done"], _calls);
        Assert.Equal(4, _value);
    }

    [Fact]
    public void A_looped_sequence_repeats_every_call_of_a_nested_one()
    {
        var inner = new TweenSequence(null).Call(Note("in")).Add(ToTen(0.5f)).Call(Note("out"));
        new TweenSequence(null).Pause(0.5f).Add(inner).Looped(2);
        // One round takes a second, so both rounds are over. The inner calls must be made ready
        // again for the second round.
        _game.Wait(3);
        Assert.Equal(["in", "out", "in", "out"], _calls);
    }

    [Fact]
    public void A_yoyo_sequence_retraces_its_steps()
    {
        new TweenSequence(null).Add(ToTen(1)).Add(To(30, 1)).Looped(2, LoopType.Yoyo);
        // Each element plays half a second before it is read, so building the array is what moves
        // the game on. The way back goes through 20 and 10 to 0, with the parts in reverse order.
        float[] seen = [.. Enumerable.Range(0, 8).Select(_ => After(0.5f))];
        Assert.Equal([5, 10, 20, 30, 20, 10, 5, 0], seen);
    }

    [Fact]
    public void The_parts_of_a_sequence_end_with_it()
    {
        var part = ToTen(1).Finally(Note("part over"));
        // The sequence is killed before any frame, so even a part whose turn never came has to be
        // ended and its Finally run.
        new TweenSequence(null).Add(part).Kill();
        Assert.False(part.IsActive);
        Assert.Equal(["part over"], _calls);
    }

    [Fact]
    public void Every_ease_leaves_from_its_start_and_arrives_at_its_end_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The margin is 0.02 because an ease may be steep near its ends; a jump there would be
            // seen as a jerk.
            Assert.InRange(ease.Apply(0.0001f), -0.02f, 0.02f);
            Assert.InRange(ease.Apply(0.9999f), 0.98f, 1.02f);
        }
    }

    [Fact]
    public void Jumps_punches_shakes_and_closed_routes_end_where_they_should()
    {
        var target = SceneTree.Scene.Place(new SceneObject().At(10, 20));
        new TweenSequence(target)
            .Add(target.JumpTo(new(110, 20), 50, 1, frame: Frame.Anchored))
            .Add(target.Punch(Channel.Position, new(30), 0.3f))
            .Add(target.Shake(Channel.Position, 0.3f, new(25)))
            .Add(target.MoveAlong([new(0, 0), new(0, 90)], 0.3f, RouteShape.Smooth, Frame.Anchored, closed: true));
        _game.Wait(0.5f);
        // Halfway, the jump is at its top: x is midway from 10 to 110 and y is 20 plus the height
        // of 50.
        Assert.Equal(new(60, 70), Vector2.Round(target.AnchoredPosition));
        _game.Wait(2);
        // Punch, shake and the closed route must each return to where they set out, so the end of
        // the jump is the final place, compared without rounding.
        Assert.Equal(new(110, 20), target.AnchoredPosition);
    }

    private Tween ToTen(float seconds) => To(10, seconds);

    private Tween To(float end, float seconds) =>
        Tweening.Value(null, () => _value, end, seconds, value => _value = value).Eased(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);

    private float After(float seconds)
    {
        _game.Wait(seconds);
        return MathF.Round(_value, 2);
    }
}
