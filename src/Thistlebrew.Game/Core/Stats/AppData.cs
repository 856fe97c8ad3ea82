using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Saves;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>Everything that is saved about the player, and when it is saved.</summary>
public sealed partial class AppData : Singleton<AppData>
{
    public const float AutosaveSeconds = 15;

    private const string SaveRoutineKey = "SaveRoutine";

    /// <summary>Use <see cref="Singleton{T}.Instance"/>, so that the session is counted once.</summary>
    public AppData()
    {
        CountSession();
        SaveRoutine().StartCoroutine(SaveRoutineKey, routineType: "Base");
        GameController.ApplicationQuit += HandleQuit;
        GameController.ApplicationPause += HandlePause;
        GameController.ApplicationFocus += HandleFocus;
    }

    /// <summary>Raised at the start of every save pass, with whether it saves all: the moment to write a save file.</summary>
    public static event Action<bool>? BeforeSave;

    public static IReadOnlyDictionary<string, StatVariable> Stats => field ??= LoadStats();

    /// <summary>Set for the rest of the run once the data has been cleared.</summary>
    public static bool SaveDisabled { get; private set; }

    /// <summary>Counts the session and starts the autosave, unless an earlier use of the store already has.</summary>
    public static void OpenSession() => _ = Instance;

    /// <summary>The stat under a key of <see cref="StatKeys"/>, as the kind that it is.</summary>
    public static TStat Stat<TStat>(string key) where TStat : StatVariable => (TStat)Stats[key];

    /// <summary>One save pass. Saving all also makes every later set write through.</summary>
    public static void SaveDirtyStats(bool saveAll)
    {
        if (SaveDisabled)
            return;
        Guard.Raise(BeforeSave, saveAll);

        // A record changed in place marks nothing dirty, so clean stats are written too. The store ignores equal values.
        foreach (var stat in Stats.Values)
        {
            if (saveAll || stat.IsDirty)
                stat.Save(saveAll);
            else
                stat.Flush();
        }
    }

    /// <summary>
    /// Saves at the end of this frame, for what the player would miss if the game died before the next autosave.
    /// </summary>
    public static void SaveNow()
    {
        Guard.Run(static () => SaveDirtyStats(saveAll: false));
        SettingsStore.Save();
    }

    /// <summary>Wipes the settings store and the collection, and saves nothing more in this run.</summary>
    public void ClearData()
    {
        SettingsStore.DeleteAll();
        SaveSystem.Delete(SaveSystem.Paths.Collection);
        SettingsStore.Save();
        SaveDisabled = true;
    }

    /// <summary>An id that no customer has had.</summary>
    public int TakeCustomerId() => ++AvailableCustomerId;

    private static Dictionary<string, StatVariable> LoadStats()
    {
        // Whatever causes a commit, it carries every stat: the disk never holds a payment without what it bought.
        Commits.Gathering += static () => SaveDirtyStats(saveAll: false);
        return StatTable.Load().ToDictionary(stat => stat.Key);
    }

    private static IEnumerator<Wait> SaveRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(AutosaveSeconds);
            SaveNow();
        }
    }

    private static void HandleFocus(bool focused) => SaveDirtyStats(saveAll: true);

    private static void HandlePause(bool paused)
    {
        Log.Info("Saving Dirty Stats");
        SaveDirtyStats(saveAll: true);
    }

    private void HandleQuit()
    {
        Log.Info("Saving Dirty Stats");
        if (SaveDisabled)
            ClearData();
        else
            SaveDirtyStats(saveAll: true);
    }

    private void CountSession()
    {
        var today = Clock.UtcNow.DayOfYear;
        if (++SessionCount == 1)
            Age = 1;
        else if (today != LastSessionDay)
            Age++;
        LastSessionDay = today;
    }
}
