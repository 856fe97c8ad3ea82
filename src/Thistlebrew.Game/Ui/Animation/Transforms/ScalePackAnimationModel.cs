/*
 * Plays one scale tween for each entry of Pack, in order, and applies the timing's ease, delay and
 * loops to the sequence as a whole.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Scales an object through several sizes, each for the timing's duration.</summary>
public sealed record ScalePackAnimationModel : TransformTweenModel
{
    public required IReadOnlyList<Vector2> Pack { get; init; }
    public ScaleVectorType VectorType { get; init; }

    protected override Channel Channel => Channel.Scale;

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param)
    {
        // Read once, before a tween runs, so entries do not compound: at scale 2, Relative turns
        // 1.5 and 1 into ends of 3 and 2.
        var unit = VectorType switch
        {
            ScaleVectorType.Relative => target.Scale,
            ScaleVectorType.DefaultRelative => rest.LocalScale,
            _ => Vector2.One,
        };
        var sequence = new TweenSequence(target);
        foreach (var scale in Pack)
            sequence.Add(target.ScaleTo(scale * unit, Timing.Duration));
        return sequence.Timed(Timing);
    }
}
