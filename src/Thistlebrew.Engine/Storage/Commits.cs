using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Storage;

/// <summary>Gathers writes and commits them between frames, so that the disk always holds one moment of play.</summary>
public static class Commits
{
    private const double SecondsBetweenCommits = 1;

    private static bool _hasChanges;
    private static double _notBefore;
    private static volatile bool _lastOneFailed;

    /// <summary>
    /// Raised just before a commit: whoever holds unwritten state writes it now, to be part of the same moment.
    /// </summary>
    public static event Action? Gathering;

    // Touched by the worker only.
    private static Dictionary<string, string?> OnDisk => field ??= [];

    /// <summary>Loads the settings, and takes up a commit that the last run left half made.</summary>
    internal static void Load()
    {
        var unfinished = CommitPlan.Read(App.Host.Disk);
        _hasChanges = unfinished.Count > 0;
        SettingsStore.Load(unfinished.Remove(SettingsStore.FileName, out var settings) ? settings : null);
        foreach (var (name, text) in unfinished)
            DataFiles.Written[name] = text;
    }

    internal static void NoteChange() => _hasChanges = true;
    internal static void Hurry() => _notBefore = 0;

    internal static void CommitIfDue()
    {
        if ((_hasChanges || _lastOneFailed) && Clock.RealTime >= _notBefore)
            CommitNow();
    }

    internal static void CommitNow()
    {
        Guard.Raise(Gathering);
        if (!_hasChanges && !_lastOneFailed && !App.IsQuitting)
            return;
        (_hasChanges, _lastOneFailed) = (false, false);
        _notBefore = Clock.RealTime + SecondsBetweenCommits;
        var settings = SettingsStore.Snapshot();
        var files = DataFiles.Written.ToArray();
        var disk = App.Host.Disk;
        App.Host.Worker.Post(() => Write(disk, [new(SettingsStore.FileName, settings()), .. files]));
    }

    private static void Write(IDisk disk, KeyValuePair<string, string?>[] files)
    {
        try
        {
            var changed = files.Where(file => !OnDisk.Contains(file)).ToDictionary();

            // A plan that was left behind would outrank a newer file at the next start, so it is always replaced.
            var isPlanned = changed.Count > 1 || CommitPlan.Exists(disk);
            if (isPlanned)
                CommitPlan.Write(disk, changed);
            foreach (var (name, text) in changed)
            {
                if (text is null)
                    DurableFile.Delete(disk, name);
                else
                    DurableFile.Write(disk, name, text);
                OnDisk[name] = text;
            }
            if (isPlanned)
                CommitPlan.Remove(disk);
        }
        catch (IOException failure)
        {
            _lastOneFailed = true;
            Log.Warning($"Saving failed and will be tried again: {failure.Message}");
        }
    }
}
