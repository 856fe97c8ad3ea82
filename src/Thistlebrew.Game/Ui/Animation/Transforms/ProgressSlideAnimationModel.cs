/*
 * Sets a bar's anchored X from the share in the call's parameters; without such parameters it only
 * reports completion.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Shows a progress by sliding a bar in from the left, behind a clip.</summary>
public sealed record ProgressSlideAnimationModel(float Duration, Ease Ease = default) : TransformAnimationModel
{
    protected override StopHandler? Animate(
        SceneObject target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        if (param is not ProgressAnimationParams progress)
            return Skip(onComplete);
        // A bar 200 wide ends at -200 for 0, at -150 for 0.25 and at 0 for 1.
        var end = target.Size.X * (progress.NewValue - 1);
        if (!progress.UpdateDirectly)
            return Tweening.Value(target, target.AnchoredPosition.X, end, Duration, Slide).Eased(Ease).Reporting(onComplete);
        Slide(end);
        return null;

        // Y is read afresh at each write, so a change made to it meanwhile survives.
        void Slide(float x) => target.AnchoredPosition = target.AnchoredPosition with { X = x };
    }
}
