using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Scales an object away and back to rest. It reports completion after every pulse.</summary>
public sealed record ScalePulseAnimationModel : TransformAnimationModel
{
    public Vector2 ScaleSecondary { get; init; } = new(0.6f);

    /// <summary>The seconds of each half of a pulse.</summary>
    public float Duration { get; init; } = 1;
    public Ease EasePrimary { get; init; } = Ease.OutBack;
    public Ease EaseSecondary { get; init; } = Ease.InBack;
    public bool Loop { get; init; }

    /// <summary>The seconds for which it stays at the secondary scale.</summary>
    public float DelayBetweenPulse { get; init; }
    public bool IndependentUpdate { get; init; }

    protected override StopHandler Animate(
        SceneObject target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        var rest = RestOf(target, defaults).LocalScale;
        if (ResetOnStart)
            target.Scale = rest;
        return new TweenSequence(target)
            .Add(target.ScaleTo(ScaleSecondary, Duration).Eased(EaseSecondary))
            .Add(target.ScaleTo(rest, Duration).Eased(EasePrimary).Delayed(DelayBetweenPulse))
            .Looped(Loop ? Tween.Forever : 1)
            .Unscaled(IndependentUpdate)
            .WhenLoopEnds(onComplete)
            .Reporting(null, ResetOnStop ? () => target.Scale = rest : null);
    }
}
