using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Moves an object through points, at an even pace.</summary>
public sealed record MovePathAnimationModel : TransformTweenModel
{
    public required IReadOnlyList<Vector2> Path { get; init; }
    public bool LocalMovement { get; init; }

    /// <summary>Reads the points as offsets from where the object stands.</summary>
    public bool Relative { get; init; }

    protected override Channel Channel => Channel.Position;

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param)
    {
        var frame = LocalMovement ? Frame.Local : Frame.World;
        var origin = Relative ? target.PositionIn(frame) : Vector2.Zero;
        return target.MoveAlong(Path.Select(point => origin + point), Timing.Duration, frame: frame).Timed(Timing);
    }
}
