using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>The timing that recipes share. Durations and delays are seconds.</summary>
public readonly record struct TweenTiming(float Duration, Ease Ease = default)
{
    public float Delay { get; init; }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public bool IndependentUpdate { get; init; }

    /// <summary>How often it plays in all: 0 counts as 1, and <see cref="Tween.Forever"/> never completes.</summary>
    public int Loops { get; init; }
    public LoopType LoopType { get; init; }

    /// <summary>Reads the duration as units a second.</summary>
    public bool SpeedBased { get; init; }

    /// <summary>The overshoot of a back curve or the amplitude of an elastic one, if not the usual.</summary>
    public float? Overshoot { get; init; }
}

/// <summary>The two steps with which a recipe finishes its tween.</summary>
public static class RecipeTweens
{
    /// <summary>Applies everything of a timing but its duration, which the tween was made with.</summary>
    public static Tween Timed(this Tween tween, TweenTiming timing) => tween
        .Eased(timing.Ease, timing.Overshoot ?? Easing.DefaultOvershoot)
        .Unscaled(timing.IndependentUpdate)
        .Delayed(timing.Delay)
        .Looped(timing.Loops, timing.LoopType)
        .BySpeed(timing.SpeedBased);

    /// <summary>Has the tween report its completion, and gives the action that kills it and then tidies up.</summary>
    public static StopHandler Reporting(this Tween tween, Action? onComplete, Action? afterStop = null)
    {
        tween.Then(onComplete);
        return () =>
        {
            tween.Kill();
            afterStop?.Invoke();
        };
    }
}
