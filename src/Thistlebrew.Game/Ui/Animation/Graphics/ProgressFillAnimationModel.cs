/*
 * Turns the share in the call's parameters into a graphic's fill amount, by a tween or at once.
 * Parameters of another kind, or none, leave the fill alone and report completion at once.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Graphics;

/// <summary>Shows a progress by filling a graphic.</summary>
public sealed record ProgressFillAnimationModel(float Duration, Ease Ease = default) : GraphicAnimationModel
{
    protected override StopHandler? Animate(
        Graphic target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        if (param is not ProgressAnimationParams progress)
            return Skip(onComplete);
        if (!progress.UpdateDirectly)
            return target.FillTo(progress.NewValue, Duration).Eased(Ease).Reporting(onComplete);
        target.FillAmount = progress.NewValue;
        return null;
    }
}
