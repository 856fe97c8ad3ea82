using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>A recipe that is one tween of an object's position, rotation or scale, with the resets around it.</summary>
public abstract record TransformTweenModel : TransformAnimationModel
{
    public TweenTiming Timing { get; init; }

    /// <summary>The part of the pose that it changes, and that its resets put back.</summary>
    protected abstract Channel Channel { get; }

    protected sealed override StopHandler? Animate(
        SceneObject target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        var rest = RestOf(target, defaults);
        Prepare(target, rest);
        return Play(target, rest, param)?.Reporting(onComplete, () => Settle(target, rest)) ?? Skip(onComplete);
    }

    /// <summary>Starts the tween, or none when the call lacks the parameters that it needs.</summary>
    protected abstract Tween? Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param);

    protected virtual void Prepare(SceneObject target, TransformDefaultParams rest)
    {
        if (ResetOnStart)
            rest.Restore(target, Channel);
    }

    protected virtual void Settle(SceneObject target, TransformDefaultParams rest)
    {
        if (ResetOnStop)
            rest.Restore(target, Channel);
    }
}
