using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>How a scale or move recipe reads its vector: as the end itself, or against the present or the resting pose.</summary>
public enum ScaleVectorType { To, Relative, DefaultRelative, Multiplier }

/// <summary>Scales an object.</summary>
public sealed record ScaleAnimationModel : TransformTweenModel
{
    public ScaleAnimationModel() => Timing = new(0.3f, Ease.InBack);

    /// <summary>The scale to start from, unless the recipe resets on start.</summary>
    public Vector2? FirstScale { get; init; }
    public ScaleVectorType VectorType { get; init; }
    public Vector2 Vector { get; init; } = Vector2.One;

    protected override Channel Channel => Channel.Scale;

    protected override void Prepare(SceneObject target, TransformDefaultParams rest) =>
        target.Scale = ResetOnStart ? rest.LocalScale : FirstScale ?? target.Scale;

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param)
    {
        var end = VectorType switch
        {
            ScaleVectorType.Relative => target.Scale + Vector,
            ScaleVectorType.DefaultRelative => rest.LocalScale * Vector,
            ScaleVectorType.Multiplier => target.Scale * Vector,
            _ => Vector,
        };
        return target.ScaleTo(end, Timing.Duration).Timed(Timing);
    }
}
