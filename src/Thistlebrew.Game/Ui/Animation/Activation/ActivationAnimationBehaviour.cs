using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Activation;

/// <summary>Pops its object open whenever it is enabled, and shrinks it away when told to close.</summary>
public class ActivationAnimationBehaviour : Behaviour
{
    private readonly TweenAdjustor _tweens = new();
    private Vector2? _defaultScale;

    /// <summary>Shown for as long as the object is open.</summary>
    public SceneObject? Background { get; init; }
    public Ease EaseClose { get; init; } = Ease.InBack;
    public Ease EaseOpen { get; init; } = Ease.OutBack;
    public float StartingScale { get; init; } = 0.3f;
    public float EndScale { get; init; } = 1;
    public float AnimationDuration { get; init; } = 0.3f;
    public bool IgnoreTimescale { get; init; }

    /// <summary>How much of its full size the object has now.</summary>
    protected float Share { get; private set; } = 1;

    public void Open(Action? onComplete = null)
    {
        Background?.Active = true;

        // An object that was never active has not noted its size yet, so it is woken first.
        Object.Active = true;
        Stop();
        Show(StartingScale);
        Grow(EndScale, EaseOpen).Then(onComplete);
    }

    public void Close(Action? onComplete = null)
    {
        Background?.Active = false;
        Stop();
        Grow(StartingScale, EaseClose).Then(() => Object.Active = false).Then(onComplete);
    }

    public void Stop() => _tweens.Kill();

    /// <summary>Puts the object at its full size at once.</summary>
    public void ResetState() => Show(1);

    /// <summary>Shows the object at a share of its full size.</summary>
    protected virtual void Show(float share)
    {
        Share = share;
        Object.Scale = _defaultScale * share ?? Object.Scale;
    }

    protected override void HandleCreated() => _defaultScale = Object.Scale;
    protected override void HandleEnabled() => Open();
    protected override void HandleDisabled() => Stop();

    private Tween Grow(float share, Ease ease) =>
        _tweens.Add(Tweening.Value(this, Share, share, AnimationDuration, Show).Eased(ease).Unscaled(IgnoreTimescale));
}
