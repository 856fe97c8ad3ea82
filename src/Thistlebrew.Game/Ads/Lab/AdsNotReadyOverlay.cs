/*
 * Opens a popup when RewardedAdsController raises AdsNotReady, and closes it on a press of a
 * listed button. Opening activates Overlay at MinSize and grows it to 1; closing shrinks it back
 * and then deactivates it. Both go through ScaleTo, which keeps one shared tween.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ads.Lab;

/// <summary>Tells a player who asked for an ad that there is none.</summary>
public sealed class AdsNotReadyOverlay : Behaviour
{
    private Tween? _tween;

    public required SceneObject Overlay { get; init; }

    /// <summary>Any of them closes it.</summary>
    public required Button[] Buttons { get; init; }

    /// <summary>The scale that it grows from and shrinks to.</summary>
    public float MinSize { get; init; } = 0.7f;
    public float Duration { get; init; } = 0.2f;
    public Ease OpeningEase { get; init; } = Ease.OutBack;
    public Ease ClosingEase { get; init; } = Ease.OutCubic;

    public void OnAdsNotReady()
    {
        Overlay.Scaled(MinSize).Active = true;
        ScaleTo(1, OpeningEase);
    }

    protected override void HandleEnabled()
    {
        // The controller has to exist by now: the subscription is tried only on enabling.
        RewardedAdsController.Existing?.AdsNotReady += OnAdsNotReady;
        foreach (var button in Buttons)
            button.BindWhileEnabled(this, OnButtonClick);
    }

    protected override void HandleDisabled()
    {
        RewardedAdsController.Existing?.AdsNotReady -= OnAdsNotReady;
        _tween?.Kill();
    }

    private void OnButtonClick() => ScaleTo(MinSize, ClosingEase).Then(() => Overlay.Active = false);

    private Tween ScaleTo(float scale, Ease ease)
    {
        // Otherwise two tweens would fight over the scale when a button is pressed during the
        // opening.
        _tween?.Kill();
        return _tween = Overlay.ScaleTo(scale, Duration).Eased(ease).Unscaled();
    }
}
