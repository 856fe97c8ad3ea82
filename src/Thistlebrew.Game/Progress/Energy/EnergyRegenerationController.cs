using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Progress.Energy;

/// <summary>Gives one energy back for each interval spent below the cap, here or away.</summary>
public sealed class EnergyRegenerationController : SingletonBehaviour<EnergyRegenerationController>
{
    public const string StartDateKey = "LastRegenerationStartDate";

    private bool _initialized;

    // An absence cannot be judged without the server's time. Until that is known, the stored start moves on only by the
    // intervals that were paid out here, so that the absence is still owed afterwards.
    private DateTime? _owedSince;

    /// <summary>A countdown has started (true), or the energy has reached the cap (false).</summary>
    public event Action<bool>? RegenerationStateChanged;

    /// <summary>Seconds until the next energy.</summary>
    public float Timer { get; private set; }

    public bool RegenerationOnProgress { get; private set; }

    private static int Interval => Config.EnergyRegenerationInterval;
    private static bool IsBelowCap => AppData.Instance.Energy < Config.MaxEnergyCount;
    private static DateTime? StoredStart => StoredDate.TryRead(SettingsStore.GetString(StartDateKey));

    /// <summary>Starts a countdown. One that already runs is replaced only when <paramref name="load"/> is set.</summary>
    public void StartRegeneration(float remainingTime, bool load)
    {
        if (load || !RegenerationOnProgress)
            CountDown(remainingTime, _owedSince ?? TimeController.UtcNow.AddSecondsClamped(remainingTime - Interval));
    }

    /// <summary>Pays for the whole intervals since the stored start, and counts down what is left of the last one.</summary>
    public void AddOfflineEnergy()
    {
        var now = TimeController.UtcNow;
        var start = StoredStart is { } stored && stored <= now ? stored : now;
        var (gained, waited) = Math.DivRem((now - start).Ticks, TimeSpan.FromSeconds(Interval).Ticks);
        var energy = AppData.Instance.Energy;
        _owedSince = null;
        AppData.Instance.Energy = (int)Math.Min(energy + gained, Math.Max(energy, Config.MaxEnergyCount));
        Log.Info($"{StartDateKey}: {StoredDate.WriteGeneral(start)}, passedTime: {now - start}, regeneratedEnergy: {gained}");
        if (IsBelowCap)
            CountDown(Interval - (float)TimeSpan.FromTicks(waited).TotalSeconds, now.AddClamped(TimeSpan.FromTicks(-waited)));
    }

    /// <summary>For debugging.</summary>
    public void Editor_AddEnergy(int amount) => AppData.Stat<IntStat>(StatKeys.Energy).Add(amount);

    protected override void HandleCreated()
    {
        AppData.Stats[StatKeys.Energy].Changed += OnEnergyChanged;
        GameController.ApplicationPause += OnPause;
        TimeController.DoAfterInitialize(this, () =>
        {
            _initialized = true;
            AddOfflineEnergy();
        });
        if (_initialized || !IsBelowCap)
            return;
        _owedSince = StoredStart;
        StartRegeneration(Interval, load: false);
    }

    protected override void HandleDestroyed()
    {
        AppData.Stats[StatKeys.Energy].Changed -= OnEnergyChanged;
        GameController.ApplicationPause -= OnPause;
    }

    protected override void HandleFrame()
    {
        if (!RegenerationOnProgress || (Timer -= Clock.RealDelta) > 0)
            return;
        RegenerationOnProgress = false;
        _owedSince = _owedSince < TimeController.UtcNow ? _owedSince.Value.AddSecondsClamped(Interval) : null;
        AppData.Instance.Energy++;
    }

    private void CountDown(float remainingTime, DateTime start)
    {
        SettingsStore.SetString(StartDateKey, StoredDate.WriteGeneral(start));
        (RegenerationOnProgress, Timer) = (true, remainingTime);
        RegenerationStateChanged?.Invoke(true);
    }

    private void OnEnergyChanged()
    {
        if (IsBelowCap)
        {
            StartRegeneration(Interval, load: false);
            return;
        }
        (RegenerationOnProgress, _owedSince) = (false, null);
        RegenerationStateChanged?.Invoke(false);
    }

    private void OnPause(bool paused)
    {
        if (!paused && _initialized)
            AddOfflineEnergy();
    }
}
