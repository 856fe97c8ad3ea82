using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>How a rotate recipe reads its angle: as the end itself, or added to the present or the resting angle.</summary>
public enum RotateVectorType { To, Relative, DefaultRelative }

/// <summary>Whether a turn takes the shorter way round, or goes the whole difference.</summary>
public enum RotateMode { Shortest, FullTurns }

/// <summary>What the turning recipes share. Angles are degrees anticlockwise.</summary>
public abstract record RotateModel : TransformTweenModel
{
    /// <summary>Reads angles against the parent instead of the world.</summary>
    public bool Local { get; init; }
    public RotateMode RotateMode { get; init; }

    protected override Channel Channel => Channel.Rotation;

    protected Tween Turn(SceneObject target, float angle)
    {
        var inherited = Local ? 0 : target.WorldRotation - target.Rotation;
        return target.RotateTo(angle - inherited, Timing.Duration, RotateMode == RotateMode.FullTurns);
    }

    protected float Origin(RotateVectorType type, SceneObject target, TransformDefaultParams rest) => type switch
    {
        RotateVectorType.Relative => Local ? target.Rotation : target.WorldRotation,
        RotateVectorType.DefaultRelative => Local ? rest.LocalRotation : rest.Rotation,
        _ => 0,
    };
}

/// <summary>Turns an object.</summary>
public sealed record RotateAnimationModel : RotateModel
{
    public float Angle { get; init; }
    public RotateVectorType VectorType { get; init; }

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        Turn(target, Origin(VectorType, target, rest) + Angle).Timed(Timing);
}

/// <summary>Turns an object to the angle that the call names.</summary>
public sealed record RotateToAnimationModel : RotateModel
{
    public float Offset { get; init; }

    protected override Tween? Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        param is TransformChangeAnimationParams change ? Turn(target, change.TargetRotation + Offset).Timed(Timing) : null;
}
