using Thistlebrew.Engine;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Monkeying.Checks;

/// <summary>Checks that every start loads one whole moment of the run before: a recent one, and after a quit the last.</summary>
internal sealed class SaveWatch(GameDriver game, MemoryDisk disk)
{
    private const float MostSecondsLost = AppData.AutosaveSeconds + 1;

    // Each moment with when it was last seen, on a clock that stands still while nothing can be saved.
    private readonly Dictionary<Moment, double> _moments = [];
    private double _seconds;
    private Moment _last;
    private Moment? _atQuit;

    public Moment RecordFrame()
    {
        if (disk.ChangesLeft is null)
            _seconds += game.FrameSeconds;
        return Record();
    }

    public Moment Record()
    {
        _moments[_last = Moment.Now] = _seconds;
        return _last;
    }

    public void ExpectQuit() => _atQuit = disk.ChangesLeft is null ? Record() : null;

    /// <summary>To be called at every start, before the first frame.</summary>
    public void CheckWhatWasLoaded()
    {
        if (_moments.Count > 0)
            Check(Moment.Now);
        _moments.Clear();
        _atQuit = null;
        Record();

        // No frame follows the last commit of a quit.
        Commits.Gathering += () => _ = App.IsQuitting ? Record() : default;
    }

    private void Check(Moment loaded)
    {
        // The files are brought up to date by the quit itself.
        if (_atQuit is { } left && loaded != left with { Files = _last.Files })
            throw new GameFault($"A quit changed the save.\n  Left:   {left}\n  Loaded: {loaded}");
        if (!_moments.TryGetValue(loaded, out var seen))
            throw new GameFault($"The save is no moment of the run.\n  Last:   {_last}\n  Loaded: {loaded}");
        if (_seconds - seen > MostSecondsLost && disk.Refusals == 0)
            throw new GameFault($"The save is {_seconds - seen:0} s old");
    }
}
