using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Graphics;

/// <summary>Runs a named number of a graphic's material from one value to another.</summary>
public sealed record GraphicMaterialPropertyAnimationModel(string PropertyName) : GraphicAnimationModel
{
    public float DefaultValue { get; init; }
    public float LastValue { get; init; }

    /// <summary>Sets <see cref="DefaultValue"/> at once, before any delay.</summary>
    public bool ResetOnAnimation { get; init; }
    public TweenTiming Timing { get; init; }

    protected override StopHandler Animate(
        Graphic target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        if (ResetOnAnimation)
            Write(DefaultValue);
        return Tweening.Value(target, DefaultValue, LastValue, Timing.Duration, Write).Timed(Timing).Reporting(onComplete);

        void Write(float value) => target.Material?.Set(PropertyName, value);
    }
}
