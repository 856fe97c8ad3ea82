using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Fades an object with everything under it. At rest an object is opaque.</summary>
public sealed record OpacityAnimationModel : TransformAnimationModel
{
    /// <summary>The opacity to start from, unless the recipe resets on start.</summary>
    public float? From { get; init; }
    public float To { get; init; }
    public TweenTiming Timing { get; init; }

    protected override StopHandler Animate(
        SceneObject target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        target.Opacity = ResetOnStart ? 1 : From ?? target.Opacity;
        return target.FadeTo(To, Timing.Duration)
            .Timed(Timing)
            .Reporting(onComplete, ResetOnStop ? () => target.Opacity = 1 : null);
    }
}
