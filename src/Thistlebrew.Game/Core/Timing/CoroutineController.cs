/*
 * Keeps a table from key to running routine, so that static callers can start, find and stop
 * routines by name. The delay helpers wrap an action in a short routine and go through
 * StartCoroutine, which checks the key before Register takes a pooled record and runs the body.
 * Nothing clears an entry when its routine ends; only Release does, on a stop or an override.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Pools;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Core.Timing;

/// <summary>Runs routines under a key, for code that has no scene object of its own.</summary>
public sealed class CoroutineController : SingletonBehaviour<CoroutineController>
{
    private const int ReadyRecords = 10;
    private const string GeneralType = "general";

    private readonly Dictionary<string, KeshRoutine> _activeRoutines = [];

    private Pool<KeshRoutine> Records => field ??= PoolController.Required.CreatePool<KeshRoutine>(ReadyRecords);

    /// <summary>
    /// A key stays taken until it is stopped, even after its routine has ended. An override takes the key over and leaves the
    /// earlier routine running.
    /// </summary>
    public static void StartCoroutine(
        IEnumerator<Wait> enumerator, string? hashKey, bool overrideIfExists = false, string routineType = GeneralType)
    {
        // Both refusals only log: the routine is not run, and the caller gets no result to tell.
        if (string.IsNullOrEmpty(hashKey))
            Log.Warning("HashKey can not be null");
        else if (IsCoroutineRunning(hashKey) && !overrideIfExists)
            Log.Warning("Couldn't start coroutine already exists!");
        else
            Required.Register(enumerator, hashKey, routineType);
    }

    /// <summary>
    /// Tells whether the key is taken, which stays true after the routine has finished.
    /// </summary>
    public static bool IsCoroutineRunning(string hashKey) => Required._activeRoutines.ContainsKey(hashKey);

    /// <summary>
    /// True means that the key was taken, not that the routine was still running.
    /// </summary>
    public static bool StopCoroutine(string hashKey)
    {
        var record = Required.Release(hashKey);
        record?.Instance?.Stop();
        return record is not null;
    }

    /// <summary>
    /// With the key "x" and 5 seconds, a second call after the action has run is still refused,
    /// unless "x" was stopped or overrideIfExists is set.
    /// </summary>
    public static void DoAfterTime(
        float time, Action? action, string hashKey, bool overrideIfExists = false, bool useRealTime = false,
        string routineType = GeneralType)
    {
        var wait = useRealTime ? Wait.RealSeconds(time) : Wait.Seconds(time);
        StartCoroutine(ScriptlingExtensions.After(wait, action), hashKey, overrideIfExists, routineType);
    }

    public static void DoNextFrame(
        Action? action, string hashKey, bool overrideIfExists = false, string routineType = GeneralType) =>
        StartCoroutine(ScriptlingExtensions.After(Wait.EndOfFrame, action), hashKey, overrideIfExists, routineType);

    private void Register(IEnumerator<Wait> steps, string hashKey, string routineType)
    {
        // Hands an overridden record back to the pool; overwriting the entry alone would lose it.
        Release(hashKey);
        var record = _activeRoutines[hashKey] = Records.GetObject();
        (record.Type, record.Instance) = (routineType, null);
        // Runs last, so that the body finds its own key registered from its first step.
        record.Instance = Run(steps);
    }

    private KeshRoutine? Release(string hashKey)
    {
        if (_activeRoutines.Remove(hashKey, out var record))
            Records.ReturnObjectToPool(record);
        return record;
    }

    private sealed class KeshRoutine
    {
        public string Type { get; set; } = "";
        public Routine? Instance { get; set; }
    }
}

/// <summary>Starts a routine body under a key.</summary>
public static class CoroutineControllerExtensions
{
    public static void StartCoroutine(
        this IEnumerator<Wait> enumerator, string hashKey, bool overrideIfExists = false, string routineType = "general") =>
        CoroutineController.StartCoroutine(enumerator, hashKey, overrideIfExists, routineType);
}
