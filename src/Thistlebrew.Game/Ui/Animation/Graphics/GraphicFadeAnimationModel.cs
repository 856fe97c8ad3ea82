using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Graphics;

/// <summary>Blends a graphic to a colour. Several on one graphic add up.</summary>
public sealed record GraphicFadeAnimationModel : GraphicAnimationModel
{
    public Color DefaultColor { get; init; }
    public Color LastColor { get; init; }

    /// <summary>Starts from <see cref="DefaultColor"/> instead of the present colour.</summary>
    public bool ResetOnAnimation { get; init; }
    public TweenTiming Timing { get; init; }

    protected override StopHandler Animate(
        Graphic target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        if (ResetOnAnimation)
            target.Color = DefaultColor;
        return target.BlendTo(LastColor, Timing.Duration).Timed(Timing).Reporting(onComplete);
    }
}
