using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>Makes a ball wobble like jelly for a moment.</summary>
public sealed class BallExtension_ShakeAnimation : BallExtension
{
    private Tween? _tween;

    public (float Min, float Max) ScaleDurationRange { get; init; } = (0.1f, 0.2f);
    public (float Min, float Max) ScaleStrengthRange { get; init; } = (0.1f, 0.25f);

    public void Animate()
    {
        HandleDisabled();
        var seconds = Chance.Cosmetic.Between(ScaleDurationRange.Min, ScaleDurationRange.Max);
        var strength = Chance.Cosmetic.Between(ScaleStrengthRange.Min, ScaleStrengthRange.Max);
        _tween = Object.Shake(Channel.Scale, seconds, new(strength, Randomness: 80)).Unscaled();
    }

    // A shake ends on the scale that it began with, which keeps a ball's scattered size.
    protected override void HandleDisabled() => _tween?.Complete();
}
