/*
 * Lights one star with a sound and a springy growth that ends in a haptic tap. ResetStar kills the
 * growth and shrinks the star to nothing, which is where Show expects to start, and disabling the
 * star does the same.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Lab.Results;

/// <summary>One star of a result.</summary>
public sealed class Star : Behaviour
{
    private const float ShownScale = 0.9f;
    private const float Overshoot = 5;

    private Tween? _tween;

    public event Action? Shown;

    public required SceneObject StarInner { get; init; }
    public required Sound StarShowUpSFX { get; init; }

    public void Show(float showUpTime)
    {
        StarInner.Active = true;
        SoundManager.Required.PlaySFX(StarShowUpSFX);
        _tween = StarInner.ScaleTo(ShownScale, showUpTime).Eased(Ease.OutBack, Overshoot).Unscaled()
            .Then(VibrationController.Instance.PlayMediumImpact);
        // Raised as the growth begins; the haptic tap above waits for its end.
        Shown?.Invoke();
    }

    public void ResetStar()
    {
        _tween?.Kill();
        StarInner.Scaled(0).Active = false;
    }

    protected override void HandleDisabled() => ResetStar();
}
