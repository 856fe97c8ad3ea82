/*
 * Drives a looping scale pulse on the object. Every SetMoveable call ends the running pulse and
 * restores normal size, then starts a new pulse only if the selection can move.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Board.Selection;

/// <summary>The brackets round the selection. They pulse round something that can be moved.</summary>
public sealed class SelectionIndicatorBehaviour : Behaviour
{
    private Tween? _pulse;

    public float ScaleAmount { get; init; } = 1.07f;
    public float ScaleDuration { get; init; } = 0.4f;
    public float StepDelay { get; init; } = 0.05f;
    public float EaseOvershoot { get; init; } = Easing.DefaultOvershoot;
    public Ease ScaleUpEase { get; init; } = Ease.InOutSine;
    public Ease ScaleDownEase { get; init; } = Ease.InOutSine;

    public void SetMoveable(bool canMove)
    {
        _pulse?.Kill();
        // A pulse may be cut off midway, so the scale goes back to 1 before the next starts.
        Object.Scale = Vector2.One;
        if (!canMove)
            return;
        // With the defaults, each pass grows to 1.07 and returns to 1, two steps of 0.4 s, each
        // with a 0.05 s delay.
        _pulse = new TweenSequence(this)
            .Add(Step(ScaleAmount, ScaleUpEase))
            .Add(Step(1, ScaleDownEase))
            .Looped(Tween.Forever, LoopType.Yoyo);
    }

    protected override void HandleDisabled() => _pulse?.Kill();

    private Tween Step(float scale, Ease ease) =>
        Object.ScaleTo(scale, ScaleDuration).Eased(ease, EaseOvershoot).Delayed(StepDelay);
}
