using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Draws a point near the object and has another recipe take it there.</summary>
public sealed record MoveToRandomPointAnimationModel : TransformAnimationModel
{
    private const float ShortestDirection = 0.00001f;

    public required TransformAnimationModel MoveToAnimation { get; init; }

    /// <summary>The box that the direction is drawn from.</summary>
    public Rect RandomVec { get; init; }

    /// <summary>How far it goes.</summary>
    public FloatParameter Range { get; init; }

    protected override AnimationDefaultParams? GenerateDefaultParams(SceneObject target) =>
        MoveToAnimation.GenerateDefaultParams((INode)target);

    protected override StopHandler? Animate(
        SceneObject target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        var drawn = RandomVec.Min + RandomVec.Size * new Vector2(Chance.Cosmetic.NextSingle(), Chance.Cosmetic.NextSingle());
        var direction = drawn.Length() > ShortestDirection ? Vector2.Normalize(drawn) : Vector2.Zero;
        var change = new TransformChangeAnimationParams { TargetPosition = target.Position + direction * Range.GetValue() };
        return MoveToAnimation.Animate((INode)target, onComplete, change, defaults);
    }
}
