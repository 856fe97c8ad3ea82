using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Components;

/// <summary>A behaviour that is enabled only while no reason disables it.</summary>
public abstract class ComponentBase : Behaviour
{
    private readonly Locker _enableLocker = new();

    public event Action<ComponentBase, bool>? EnableStateChanged;

    public bool IsInitialized { get; private set; }

    /// <summary>Disables for a reason, or takes that reason away. With no reason left it enables.</summary>
    public virtual void SetEnable(bool value, string key = LockReasons.Default)
    {
        EnsureInitialized();
        if (value && !_enableLocker.IsLocked)
            OnEnableLockStatusChanged(false);
        else
            _enableLocker.Lock(!value, key);
    }

    protected override void HandleCreated() => EnsureInitialized();
    protected override void HandleDestroyed() => _enableLocker.StatusChanged -= OnEnableLockStatusChanged;
    protected override void HandleEnabled() => EnableStateChanged?.Invoke(this, true);
    protected override void HandleDisabled() => EnableStateChanged?.Invoke(this, false);

    /// <summary>Runs once: at creation, or earlier when somebody locks the component first.</summary>
    protected virtual void Initialize()
    {
        _enableLocker.StatusChanged += OnEnableLockStatusChanged;
        IsInitialized = true;
    }

    protected virtual void OnEnableLockStatusChanged(bool locked) => InternalEnable(!locked);
    protected virtual void InternalEnable(bool enable) => Enabled = enable;

    protected void EnsureInitialized()
    {
        if (!IsInitialized)
            Initialize();
    }
}
