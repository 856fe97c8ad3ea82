/*
 * Tweens the colour of a graphic's material from its present value to LastColor, and returns the
 * handler that stops the run.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Graphics;

/// <summary>Blends the colour of a graphic's material. Its resets go to <see cref="DefaultColor"/>.</summary>
public sealed record RendererFadeAnimationModel : RendererAnimationModel
{
    public bool ResetOnStart { get; init; }
    public bool ResetOnStop { get; init; }
    public Color DefaultColor { get; init; }
    public Color LastColor { get; init; }
    public TweenTiming Timing { get; init; }

    protected override StopHandler Animate(
        Graphic target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        // Creates the material if the graphic has none, so that the resets and the tween write to
        // the same one.
        var material = MaterialOf(target);
        if (ResetOnStart)
            material.Color = DefaultColor;
        // The start is read from the material, so the reset above has to come first.
        return Tweening.Blend(target, () => material.Color, LastColor, Timing.Duration, color => material.Color = color)
            .Timed(Timing)
            .Reporting(onComplete, ResetOnStop ? () => material.Color = DefaultColor : null);
    }
}
