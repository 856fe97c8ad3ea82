using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Moves an object to the world position that the call names. It never resets.</summary>
public sealed record MoveToAnimationModel : TransformTweenModel
{
    public Vector2 Offset { get; init; }

    /// <summary>Drawn for each run, in place of the timing's duration.</summary>
    public FloatParameter? Duration { get; init; }

    /// <summary>Drawn for each run, in place of the timing's delay.</summary>
    public FloatParameter? Delay { get; init; }

    protected override Channel Channel => Channel.Position;

    protected override Tween? Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        param is TransformChangeAnimationParams change
            ? target.MoveTo(change.TargetPosition + Offset, Duration?.GetValue() ?? Timing.Duration)
                .Timed(Timing with { Delay = Delay?.GetValue() ?? Timing.Delay })
            : null;

    protected override void Prepare(SceneObject target, TransformDefaultParams rest) { }
    protected override void Settle(SceneObject target, TransformDefaultParams rest) { }
}
