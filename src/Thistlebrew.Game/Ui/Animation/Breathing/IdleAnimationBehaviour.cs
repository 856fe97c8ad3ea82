/*
 * Waits in a routine after each enable, then loops a scale tween that the adjustor holds, so that
 * stopping or disabling can kill it. Disabling also puts back the scale that was read at creation.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Breathing;

/// <summary>Makes its object breathe, starting a moment after it is enabled.</summary>
public class IdleAnimationBehaviour : Behaviour
{
    private readonly TweenAdjustor _tweens = new();
    private Vector2 _defaultScale;

    public Ease Ease { get; init; } = Ease.OutCubic;
    public float Scale { get; init; } = 1.15f;
    public float Duration { get; init; } = 0.3f;

    /// <summary>Real seconds before the first breath.</summary>
    public float Delay { get; init; } = 1;
    public bool IgnoreTimescale { get; init; }

    public virtual void StopAnimation()
    {
        _tweens.Kill();
        Object.Scale = Vector2.One;
    }

    protected override void HandleCreated() => _defaultScale = Object.Scale;
    /// <summary>
    /// Ends the wait on disable, or the breathing could begin on a disabled object.
    /// </summary>
    protected override void HandleEnabled() => UndoOnDisable(Run(BreatheSoon()).Stop);

    protected override void HandleDisabled()
    {
        _tweens.Kill();
        Object.Scale = _defaultScale;
    }

    private IEnumerator<Wait> BreatheSoon()
    {
        yield return Wait.RealSeconds(Delay);
        // Breaths run between this scale and Scale, so 1 and 1.15 by default, whatever scale the
        // object had.
        Object.Scale = Vector2.One;
        _tweens.Add(Object.ScaleTo(Scale, Duration).Eased(Ease).Looped(Tween.Forever, LoopType.Yoyo).Unscaled(IgnoreTimescale));
    }
}
