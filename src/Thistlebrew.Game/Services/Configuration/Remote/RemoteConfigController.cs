/*
 * Fetches remote tuning values once at start and copies the usable ones into the settings store,
 * racing a time limit. HandleCreated settles at once when offline; otherwise it starts the timer
 * and, once analytics is ready, Initialize sends defaults, fetches, activates and hands over to
 * Conclude. If the timer wins, Discard sets _remoteDiscarded, and the fetch path drops its result
 * when it next checks that flag. Both outcomes end in CompleteInitialization, which opens the gate
 * for waiting actions and raises Initialized.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Services.Configuration.Remote;

/// <summary>Stores the remote tuning values at start, and says once that it is done, with or without them.</summary>
public sealed class RemoteConfigController : SingletonBehaviour<RemoteConfigController>
{
    /// <summary>
    /// Stays null when the start was offline.
    /// </summary>
    private Routine? _timeLimit;
    private bool _remoteDiscarded;

    /// <summary>
    /// A handler added after the event was raised hears nothing; DoAfterInitialize also serves late
    /// callers.
    /// </summary>
    public event Action<bool>? Initialized;

    public static bool IsInitialized => Gate.IsOpen;

    /// <summary>Whether remote values were applied at this start.</summary>
    public static bool HasRemote { get; private set; }

    /// <summary>Real seconds after which the game stops waiting and plays on with the values that it has.</summary>
    public float RemoteConfigTimeout { get; init; } = 3;

    /// <summary>
    /// Made on first use, so actions can be queued before the controller exists.
    /// </summary>
    private static ReadyGate Gate => field ??= new();
    private static IRemoteConfigService Service => OutsideServices.Current.RemoteConfig;

    /// <summary>Runs an action, which is told <see cref="HasRemote"/>, now or when the values are settled.</summary>
    public static void DoAfterInitialize(Action<bool> action) => Gate.DoAfterOpen(() => action(HasRemote));

    /// <summary>As above, but the action is dropped if its owner is destroyed first.</summary>
    public static void DoAfterInitialize(Behaviour owner, Action<bool> action) =>
        Gate.DoAfterOpen(owner, () => action(HasRemote));

    protected override void HandleCreated()
    {
        // Only the instance that Existing names goes on; a duplicate would start a second timer
        // and fetch.
        if (Existing != this)
            return;
        if (!InternetConnectionController.HasConnection)
        {
            Log.Info("<color=orange>Offline Connection</color>");
            CompleteInitialization(hasRemote: false);
            return;
        }
        // Started before the wait for analytics, so that wait counts against the limit too and
        // cannot hold up the game.
        _timeLimit = this.DoAfterTime(RemoteConfigTimeout, Discard);
        AnalyticInitializer.Required.DoAfterPyrewellInitialize(() => Initialize().Forget());
    }

    private void Discard()
    {
        Log.Info("<color=orange>Remote Discarded</color>");
        _remoteDiscarded = true;
        CompleteInitialization(hasRemote: false);
    }

    private async Task Initialize()
    {
        if (_remoteDiscarded)
            return;
        Log.Info("<color=orange>RemoteConfig Defaults Added</color>");
        // Sends the values in force, not the compiled ones: a key compiled as 3 but stored as 5
        // goes out as "5".
        var defaults = Config.ConfigDefinitions.Where(entry => entry.Value.IsRemoteDefault)
            .ToDictionary(entry => entry.Key, entry => entry.Value.CurrentText(entry.Key));
        // The result is ignored because a fetch can still succeed without the defaults.
        await Succeeds(() => Service.SetDefaults(defaults));
        var isFetched = await FetchRemoteConfig();
        var fetchTime = Clock.LocalNow;
        // The limit may have run out during the fetch; late values are then left unactivated.
        if (isFetched && !_remoteDiscarded)
            await ActivateRetrievedRemoteConfigValues();
        Conclude(isFetched, fetchTime);
    }

    private Task<bool> FetchRemoteConfig()
    {
        Log.Info("<color=orange>Fetching data...</color>");
        return Succeeds(() => Service.Fetch(RemoteConfigTimeout));
    }

    private static Task<bool> ActivateRetrievedRemoteConfigValues() => Succeeds(Service.Activate);

    /// <summary>
    /// Checks the flag again because the timer can also fire while activation is awaited. Going on
    /// would change values under a running game and raise Initialized a second time.
    /// </summary>
    private void Conclude(bool isFetched, DateTime fetchTime)
    {
        if (_remoteDiscarded)
        {
            Log.Warning("<color=orange> Remote Discarded Returning From The Function'</color>");
            return;
        }
        _timeLimit?.Stop();
        if (isFetched)
        {
            Log.Info($"<color=orange>Remote data loaded and ready (last fetch time {fetchTime:s}).</color>");
            // Must come before CompleteInitialization, whose waiting actions may read the stored
            // values straight away.
            SaveToLocalConfig();
        }
        else
        {
            Log.Error("<color=orange> Complete Initialization Failed'</color>");
        }
        CompleteInitialization(isFetched);
    }

    private void CompleteInitialization(bool hasRemote)
    {
        // Set before the gate opens, because the queued actions read HasRemote as they run.
        HasRemote = hasRemote;
        Gate.Open();
        Guard.Raise(Initialized, hasRemote);
    }

    /// <summary>
    /// Takes only values whose source is Remote; defaults came from this store already, and an
    /// unknown key yields just an empty text. Remote members without a definition are never looked
    /// up.
    /// </summary>
    private static void SaveToLocalConfig()
    {
        foreach (var (key, definition) in Config.ConfigDefinitions)
        {
            if (Service.ValueOf(key) is { Source: ValueSource.Remote } value && !definition.TryStore(key, value.Text))
                Log.Warning($"The remote value of {key} ({definition.ValueType}) is unusable; the earlier value is kept");
        }
    }

    /// <summary>
    /// Takes a function rather than a task so that an exception thrown before the first await is
    /// caught as well.
    /// </summary>
    private static async Task<bool> Succeeds(Func<Task> step)
    {
        try
        {
            await step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"Remote configuration: {failure.Message}");
            return false;
        }
    }
}
