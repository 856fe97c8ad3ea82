/*
 * Loads the level at the wizard's Index when the button is pressed, and follows the walking
 * behaviour's StateChanged event to shrink the button away when a walk starts and grow it back
 * when walking is switched off.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Progress.Map;

/// <summary>Starts the lab level of the wizard's stage. The button is put away while the wizard walks.</summary>
public sealed class PlayButtonBehaviour : Behaviour
{
    private const float HiddenScale = 0.3f;

    private readonly TweenAdjustor _tweens = new();

    public required WizardElement Wizard { get; init; }
    public required Button PlayButton { get; init; }
    public float AnimationDuration { get; init; } = 0.25f;
    public Ease AnimationEase { get; init; } = Ease.OutBack;

    /// <summary>
    /// Subscribed until destruction, not just while enabled, so that a walk which starts or ends in
    /// between still updates the button.
    /// </summary>
    protected override void HandleCreated() => Wizard.WalkingBehaviour.StateChanged += OnWalkingChanged;

    protected override void HandleEnabled() => PlayButton.BindWhileEnabled(this, Play);

    protected override void HandleDestroyed()
    {
        Wizard.WalkingBehaviour.StateChanged -= OnWalkingChanged;
        _tweens.Kill();
    }

    private void Play() => ChapterLevelManager.Required.LoadLevel(Wizard.Index);

    private void OnWalkingChanged(bool walking)
    {
        var button = PlayButton.Object;
        _tweens.Kill();
        // Switched on even when hiding, so that the shrinking can be seen; the completion below
        // then switches it off.
        button.Active = true;
        _tweens.Add(button.ScaleTo(walking ? HiddenScale : 1, AnimationDuration))
            .Eased(AnimationEase).Unscaled().Then(() => button.Active = !walking);
    }
}
