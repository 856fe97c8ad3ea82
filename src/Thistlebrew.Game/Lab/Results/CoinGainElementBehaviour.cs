/*
 * Counts the coin label up through a chain of short punches. CoinAmount must be set before
 * PlayAnimation; each punch that ends gives Count the next share of the total, and the last
 * callback writes the exact sum. Enabling puts the label back to 0, and disabling kills the count
 * and clears the amount.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Lab.Results;

/// <summary>Counts up to the coins that a level paid, with a punch at every step.</summary>
public sealed class CoinGainElementBehaviour : Behaviour
{
    private const float SlowStepSeconds = 0.1f;
    private const float FastStepSeconds = 0.025f;
    private const int CoinsPerChime = 3;
    private static readonly Vector2 Punch = new(0.5f);

    private Tween? _coinTextAnimation;

    public required Label CoinText { get; init; }
    public required Sound CoinGainClip { get; init; }

    /// <summary>The most steps that a count takes.</summary>
    public int LoopCount { get; init; } = 15;
    public int CoinAmount { get; set; }

    public void PlayAnimation()
    {
        if (CoinAmount < 1)
            return;
        var (step, steps) = (0, Math.Min(LoopCount, CoinAmount));
        var stepSeconds = LoopCount < CoinAmount ? FastStepSeconds : SlowStepSeconds;
        // Multiplying before the whole-number division spreads the remainder: 40 coins in 15 steps
        // show 2, 5, 8, 10 and so on up to 40.
        _coinTextAnimation = CoinText.Object.Punch(Channel.Scale, Punch, stepSeconds).Looped(steps).Unscaled()
            .WhenLoopEnds(() => Count(++step * CoinAmount / steps))
            .Then(() => CoinText.Text = $"{CoinAmount}");
    }

    protected override void HandleEnabled() => CoinText.Scaled(1).Text = "0";

    protected override void HandleDisabled()
    {
        _coinTextAnimation?.Kill();
        CoinAmount = 0;
    }

    private void Count(int shown)
    {
        CoinText.Text = $"{shown}";
        // Goes by the number shown and not by the step, so the count to 40 chimes at 18, 21 and
        // 24.
        if (shown % CoinsPerChime != 0)
            return;
        VibrationController.Instance.PlayLightImpact();
        SoundManager.Required.PlaySFX(CoinGainClip);
    }
}
