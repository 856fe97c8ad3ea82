using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Turns an object through several angles, each for the timing's duration.</summary>
public sealed record RotatePackAnimationModel : RotateModel
{
    public required IReadOnlyList<float> Pack { get; init; }
    public RotateVectorType VectorType { get; init; }

    /// <summary>The seconds of stillness after the last angle.</summary>
    public float IterationDelay { get; init; }

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param)
    {
        var origin = Origin(VectorType, target, rest);
        var sequence = new TweenSequence(target);
        foreach (var angle in Pack)
            sequence.Add(Turn(target, origin + angle).Eased(Timing.Ease));
        return sequence.Pause(IterationDelay).Timed(Timing).Then(() => Log.Info("Rotation Animation Completed"));
    }
}
