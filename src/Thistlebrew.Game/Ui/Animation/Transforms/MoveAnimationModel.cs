/*
 * Picks an end point by VectorType, in the local or the world frame, and tweens the object to it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Moves an object in a straight line.</summary>
public sealed record MoveAnimationModel : TransformTweenModel
{
    public ScaleVectorType VectorType { get; init; }
    public Vector2 Vector { get; init; }
    public bool LocalMovement { get; init; }

    protected override Channel Channel => Channel.Position;

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param)
    {
        var frame = LocalMovement ? Frame.Local : Frame.World;
        // With Vector (10, 0), the object at (5, 0) and its rest at (2, 0), To ends at (10, 0),
        // Relative at (15, 0) and DefaultRelative at (12, 0).
        var end = VectorType switch
        {
            ScaleVectorType.To => Vector,
            ScaleVectorType.Relative => target.PositionIn(frame) + Vector,
            ScaleVectorType.DefaultRelative => (LocalMovement ? rest.LocalPosition : rest.Position) + Vector,
            _ => Vector2.Zero,
        };
        return target.MoveTo(end, Timing.Duration, frame).Timed(Timing);
    }
}
