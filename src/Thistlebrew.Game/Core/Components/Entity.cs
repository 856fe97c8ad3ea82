using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Core.Components;

/// <summary>A component whose object is shown only while no reason hides it, and which animates in and out.</summary>
public class Entity : ComponentBase
{
    /// <summary>Showing or hiding has begun.</summary>
    public event Action<Entity, bool>? ActiveStateChanging;

    /// <summary>Showing or hiding has ended, animation and all.</summary>
    public event Action<Entity, bool>? ActiveStateChanged;

    public AnimatorBehaviour? Animator { get; init; }
    public AnimationKey ActivationAnimationKey { get; init; } = new(AnimationKey.Activation);
    public AnimationKey DeactivationAnimationKey { get; init; } = new(AnimationKey.Deactivation);

    /// <summary>Shown, with the activation animation over.</summary>
    public bool IsActive { get; private set; }
    public bool ActiveSelf => Object.Active;
    public bool IsActiveInHierarchy => Object.IsActiveInHierarchy;

    protected Locker ActiveLocker { get; } = new();

    /// <summary>Whether the latest request asked for an animation.</summary>
    protected bool Animates { get; private set; } = true;

    /// <summary>What a held lock means for the object: hidden, unless a subclass turns it round.</summary>
    private protected virtual bool ActiveWhileLocked => false;

    /// <summary>
    /// Hides for a reason, or takes that reason away. A request to show is ignored while the object is still active, also
    /// during its hide animation. The callback hears whether the call changed the state.
    /// </summary>
    public virtual void SetActive(
        bool value, string key = LockReasons.Default, bool animate = true, Action<bool>? onStateChangeResult = null)
    {
        EnsureInitialized();
        Animates = animate;
        if (value == ActiveWhileLocked)
            ActiveLocker.Lock(true, key, onStateChangeResult);
        else if (ActiveSelf == value)
            onStateChangeResult?.Invoke(false);
        else if (ActiveLocker.IsLocked)
            ActiveLocker.Lock(false, key, onStateChangeResult);
        else
            SwitchUnlocked(value, onStateChangeResult);
    }

    /// <summary>Runs an action once, when showing or hiding next ends.</summary>
    public void DoAfterActiveStateChanged(Action action)
    {
        ActiveStateChanged += Once;

        void Once(Entity entity, bool active)
        {
            ActiveStateChanged -= Once;
            action();
        }
    }

    protected override void Initialize()
    {
        ActiveLocker.StatusChanged += OnActiveStatusChanged;
        base.Initialize();
    }

    protected override void HandleDestroyed()
    {
        base.HandleDestroyed();
        ActiveLocker.StatusChanged -= OnActiveStatusChanged;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        ActiveStateChanging?.Invoke(this, true);
        PlayThen(ActivationAnimationKey, () =>
        {
            // It may have been hidden again before it had finished appearing.
            if (IsRunning)
                OnActivated();
        });
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        IsActive = false;
        ActiveStateChanged?.Invoke(this, false);
    }

    protected virtual void OnActivated()
    {
        IsActive = true;
        ActiveStateChanged?.Invoke(this, true);
    }

    protected virtual void OnActiveStatusChanged(bool locked) => InternalActive(locked == ActiveWhileLocked);

    protected virtual void InternalActive(bool activate)
    {
        if (activate)
        {
            Object.Active = true;
            return;
        }
        ActiveStateChanging?.Invoke(this, false);
        PlayThen(DeactivationAnimationKey, () => Object.Active = false);
    }

    private void SwitchUnlocked(bool active, Action<bool>? onStateChangeResult)
    {
        if (onStateChangeResult is not null)
            DoAfterActiveStateChanged(() => onStateChangeResult(true));
        Object.Active = active;
    }

    private void PlayThen(AnimationKey key, Action next)
    {
        if (Animates && IsActiveInHierarchy && Animator is not null && key.HasAnimation)
            Animator.Animate(key, next);
        else
            next();
    }
}
