/*
 * These tests drive an AnimatorBehaviour that maps animation keys to lists of handlers, all acting
 * on one shared box. A test builds the animator through Animating, starts a key or a sequence,
 * lets the driver advance game time, and then checks the recorded callbacks and the state of the
 * box. The waits are chosen to fall just before or just after a play should end, so changing a
 * recipe's duration means changing them too.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Transforms;

namespace Thistlebrew.Tests.Game.Ui.Animation;

public sealed class AnimatorTests : StagedTests
{
    /// <summary>
    /// One second to a scale of 2 is the yardstick for the waits below. ResetOnStop is what lets
    /// the disabling test expect the box back at its resting scale.
    /// </summary>
    private static readonly ScaleAnimationModel Grow = new() { Vector = new(2), Timing = new(1), ResetOnStop = true };
    private static readonly MoveToAnimationModel NothingToDo = new();

    private readonly SceneObject _box = new();
    private readonly AnimationKey _key = new("Grow");

    [Fact]
    public void With_nothing_to_play_it_calls_back_at_once()
    {
        var animator = Animating(Grow);
        animator.Animate(new AnimationKey(), Note("empty"));
        animator.Animate(new AnimationKey("Other"), Note("unknown"));
        animator.Animate(new AnimationSequence(), Note("no keys"));
        animator.Enabled = false;
        animator.Animate(_key, Note("disabled"));
        Assert.Equal(["empty", "unknown", "no keys", "disabled"], Calls);
        Assert.Empty(animator.ActiveAnimations);
    }

    [Fact]
    public void A_key_calls_back_once_after_its_slowest_handler_and_a_restart_forgets_the_first_caller()
    {
        // The recipe that has nothing to do shares the key with the one-second one, so a callback
        // tied to the quickest handler would come too early.
        var animator = Animating(NothingToDo, Grow);
        animator.Animate(_key, Note("first"));
        Driver.Wait(0.5f);
        animator.Animate(_key, Note("second"));
        // This is 1.4 seconds after the first start and 0.9 after the restart. The first play
        // would have ended by now, so an empty record shows that the restart dropped its callback.
        Driver.Wait(0.9f);
        Assert.Empty(Calls);
        Driver.Wait(2);
        Assert.Equal(["second"], Calls);
        Assert.Empty(animator.ActiveAnimations);
    }

    [Fact]
    public void A_sequence_plays_one_key_after_another()
    {
        var animator = Animating(Grow with { VectorType = ScaleVectorType.Multiplier });
        animator.Animate(new AnimationSequence(_key, _key, _key), Note("done"));
        // Three plays of a second each are needed, so the third is still running here. Each
        // multiplies the scale by 2, which gives 2, 4 and finally 8.
        Driver.Wait(2.5f);
        Assert.Empty(Calls);
        Driver.Wait(1);
        Assert.Equal(["done"], Calls);
        AssertNear(new(8), _box.Scale);
    }

    [Fact]
    public void Disabling_stops_and_resets_what_plays_without_calling_back()
    {
        var animator = Animating(Grow);
        animator.Animate(_key, Note("done"));
        Driver.Wait(0.5f);
        animator.Enabled = false;
        Driver.Wait(1);
        Assert.Empty(Calls);
        Assert.Equal(Vector2.One, _box.Scale);
    }

    [Fact]
    public void A_looping_pulse_completes_its_key_once_and_goes_on()
    {
        Animating(new ScalePulseAnimationModel { Duration = 0.25f, Loop = true }).Animate(_key, Note("done"));
        Driver.Wait(2.25f);
        Assert.Equal(["done"], Calls);
        // The range leaves out the resting scale of 1, so the pulse must still be at work after
        // its key has reported completion.
        Assert.InRange(_box.Scale.X, 0.5f, 0.75f);
    }

    [Fact]
    public void A_handler_with_nothing_to_run_is_an_error_but_keeps_nobody_waiting()
    {
        Driver.Log.Expect("Uninitialized AnimationBehaviour with target");
        // The handler has a target but no model. The error is announced to the log beforehand, and
        // the callback must come without any wait.
        Stage(new AnimatorBehaviour { ["Grow"] = [new() { Target = _box }] }.AsObject()).Animate(_key, Note("done"));
        Assert.Equal(["done"], Calls);
        Assert.True(Driver.Log.Has("Uninitialized"));
    }

    [Fact]
    public void A_recipe_refuses_a_target_of_the_wrong_kind()
    {
        var handler = new AnimationHandler { Model = Grow, Target = new Shape().AsObject() };
        Assert.Equal("Inconsistent animation type", Assert.Throws<ArgumentException>(handler.Initialize).Message);
    }

    [Fact]
    public void A_figure_holds_a_flagged_state_until_the_key_is_stopped()
    {
        // Both names share one state object, so the name held in State is the only thing that
        // tells them apart.
        var still = new AnimatorState(_ => []);
        var figure = _box.Attach(new StateAnimator
        {
            States = new Dictionary<string, AnimatorState> { ["Rest"] = still, ["Wave"] = still },
            State = "Rest",
        });
        var animator = Animating(new OrvaneAnimation("Wave"));
        animator.Animate(_key);
        Assert.Equal("Wave", figure.State);
        animator.StopAnimation(_key);
        Assert.Equal("Rest", figure.State);
    }

    /// <summary>
    /// Puts all the recipes under the single key "Grow", each bound to the box, so playing _key
    /// starts them together.
    /// </summary>
    private AnimatorBehaviour Animating(params AnimationModel[] recipes) =>
        Stage(_box.Attach(new AnimatorBehaviour { ["Grow"] = [.. recipes.Select(recipe => recipe.On(_box))] }));
}
