using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>What the jumping recipes share. They differ in where they land.</summary>
public abstract record JumpModel : TransformTweenModel
{
    public Vector2 Offset { get; init; }

    /// <summary>The height of each arc.</summary>
    public float JumpPower { get; init; }
    public int NumJumps { get; init; } = 1;

    /// <summary>Keeps to whole units.</summary>
    public bool Snapping { get; init; }

    protected override Channel Channel => Channel.Position;

    protected Tween Jump(SceneObject target, Vector2 landing, Frame frame) =>
        target.JumpTo(landing + Offset, JumpPower, Timing.Duration, NumJumps, frame, Snapping).Timed(Timing);
}

/// <summary>Jumps to an offset from the resting place, from wherever the object is.</summary>
public sealed record JumpAnimationModel : JumpModel
{
    public bool LocalMovement { get; init; }

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        LocalMovement ? Jump(target, rest.LocalPosition, Frame.Local) : Jump(target, rest.Position, Frame.World);

    protected override void Prepare(SceneObject target, TransformDefaultParams rest) { }
}

/// <summary>Jumps to the position that the call names. It never resets.</summary>
public sealed record JumpToAnimationModel : JumpModel
{
    public bool LocalMovement { get; init; }

    protected override Tween? Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        param is TransformChangeAnimationParams change
            ? Jump(target, change.TargetPosition, LocalMovement ? Frame.Local : Frame.World)
            : null;

    protected override void Prepare(SceneObject target, TransformDefaultParams rest) { }
    protected override void Settle(SceneObject target, TransformDefaultParams rest) { }
}

/// <summary>Jumps by an offset from the present anchored position.</summary>
public sealed record RectJumpAnimationModel : JumpModel
{
    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        Jump(target, target.AnchoredPosition, Frame.Anchored);
}
