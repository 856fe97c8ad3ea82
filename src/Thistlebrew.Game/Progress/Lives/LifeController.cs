using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Progress.Lives;

/// <summary>The lives that lost stage levels cost. They start at the cap, and come back only through the lives shop.</summary>
public sealed class LifeController : SingletonBehaviour<LifeController>
{
    public const string LivesKey = "CurrentLives";

    private readonly ReadyGate _loaded = new();

    public event Action? Initialized;

    /// <summary>Raised with the new count and the change that was asked for.</summary>
    public event Action<int, int>? CountChanged;

    public int CurrentLives { get; private set; }
    public bool IsFull => CurrentLives >= Config.MaxEnergyCount;

    public void DoAfterInitialize(Behaviour owner, Action action) => _loaded.DoAfterOpen(owner, action);

    /// <summary>Calls back now, once the count is loaded, and at every change, until the listener is next disabled.</summary>
    public void BindWhileEnabled(Behaviour listener, Action refresh)
    {
        CountChanged += OnChanged;
        Initialized += refresh;
        listener.UndoOnDisable(() =>
        {
            CountChanged -= OnChanged;
            Initialized -= refresh;
        });
        refresh();

        void OnChanged(int lives, int delta) => refresh();
    }

    public void AddEnergy(int delta, bool allowExceed)
    {
        CurrentLives = (int)Math.Clamp((long)CurrentLives + delta, 0, allowExceed ? int.MaxValue : Config.MaxEnergyCount);
        SettingsStore.SetInt(LivesKey, CurrentLives);
        Guard.Raise(CountChanged, CurrentLives, delta);
        Log.Info($"Life Count Changed {CurrentLives}");
    }

    protected override void HandleCreated() => RemoteConfigController.DoAfterInitialize(this, _ =>
    {
        CurrentLives = Math.Max(0, SettingsStore.GetInt(LivesKey, Config.MaxEnergyCount));
        Log.Info("LifeController Initialized");
        _loaded.Open();
        Guard.Raise(Initialized);
    });
}
