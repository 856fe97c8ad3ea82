/*
 * Enables a shine effect and plays it, and undoes both in the returned handler. onComplete goes
 * unused, so the run lasts until that handler is called.
 */
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Game.Ui.Animation.Graphics;

/// <summary>Switches a shine on until stopped. It never reports completion.</summary>
public sealed record ShineEffectModel : EffectAnimationModel
{
    protected override StopHandler Animate(
        ShineEffect target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        target.Enabled = true;
        target.Play();
        return () =>
        {
            target.Enabled = false;
            target.Stop();
        };
    }
}
