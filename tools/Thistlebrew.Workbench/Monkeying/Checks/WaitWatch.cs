using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Monkeying.Checks;

/// <summary>
/// Checks that no box rests, and no crate takes to open, for longer than its own length, by the clock as the game has seen
/// it. That clock runs with the frames, and leaps only where the game looks at the time anew: as it comes back from a pause
/// or starts. A clock put back may stretch a wait, but only to its own length from the moment that the game sees it.
/// </summary>
internal sealed class WaitWatch(GameDriver game)
{
    // A saved date keeps whole seconds, and the board binds its records a moment after it loads.
    private const double Slack = 5;

    private readonly Dictionary<string, Wait> _waits = [];
    private DateTime? _lastNow;
    private double _seen;
    private bool _isLookingAgain;
    private bool _isPutBackUnseen;

    /// <summary>To be called at every start of the game, which forgets its listeners.</summary>
    public void Begin()
    {
        _isLookingAgain = true;
        App.PauseChanged += paused => _isLookingAgain |= !paused;
    }

    /// <summary>To be called after every frame.</summary>
    public void Look()
    {
        var views = RestingViews().ToList();
        LetGoOfTheAbsent(views);
        MoveTheClock();
        foreach (var view in views)
        {
            var (id, start) = (view.State!.ItemInstanceId, view.State.CooldownStartDate);

            // A start that the game has moved begins the wait anew: one that it found ahead of the clock, say, also when the
            // save that knew better was lost with a kill.
            if (_waits.TryGetValue(id, out var known) && known.Away is { } away)
                _waits[id] = Returned(known, away, start);
            if (!_waits.TryGetValue(id, out var wait) || wait.Start != start || (wait.IsUnseen && wait.View != view))
                _waits[id] = new(view, start, _seen, view.TotalCooldown, ReadTheClock());
            else if (_seen - wait.Since > wait.Allowed + Slack && !IsDueByItsOwnStart(wait, view.TotalCooldown))
                throw new GameFault($"{view.Object.Name} has waited {_seen - wait.Since:0} s for its {view.TotalCooldown:0} s");
        }
    }

    // A record that rests off the board, in the stash or while the board is away, is bound again when it comes back. It is
    // let go before the clock moves, as a restart takes the board away in the same leap.
    private void LetGoOfTheAbsent(List<ItemExtension_CooldownUser> views)
    {
        var shown = views.Select(view => view.State!.ItemInstanceId).ToHashSet();
        foreach (var id in _waits.Keys.Where(id => !shown.Contains(id)).ToList())
        {
            if (!IsStillResting(id))
                _waits.Remove(id);
            else if (_waits[id].Away is null)
                _waits[id] = _waits[id] with { Away = new(Left: new(_lastNow ?? TimeController.UtcNow, _seen)) };
        }
    }

    // Off the board, the record sees only where the clock stands when it is bound again. If the game has looked at the clock
    // again meanwhile, the wait before counts for nothing: the board binds the record from its saved start alone, moving a
    // start ahead of the clock to it, which begins the wait anew, and keeping any other, which is then due within its own
    // length of that start. Otherwise a clock that stands behind where it left lets the wait start over, and a clock that
    // moved on has let it wait just as far.
    private Wait Returned(Wait wait, Away away, string start)
    {
        var reading = ReadTheClock();
        if (away.IsJudgedWhenBound)
            return BoundAfresh(wait, reading, waited: Math.Max(0, (reading.Clock - StoredDate.Read(start)).TotalSeconds));
        var moved = (reading.Clock - away.Left.Clock).TotalSeconds;
        if (moved < 0)
            return BoundAfresh(wait, reading, waited: 0);
        return wait with { Since = wait.Since + (_seen - away.Left.Seen) - moved, Away = null, Read = reading };
    }

    private Wait BoundAfresh(Wait wait, Reading reading, double waited) =>
        wait with { Since = _seen - waited, Allowed = wait.View.TotalCooldown, IsUnseen = false, Away = null, Read = reading };

    // A start that the clock has passed again, before the game saw it ahead, still holds: the wait ends within its own length
    // of it, by the clock as the game last read it for this record and the frames since, and not after a leap unseen.
    private bool IsDueByItsOwnStart(Wait wait, double length)
    {
        var (since, now) = (StoredDate.Read(wait.Start), wait.Read.At(_seen));
        return since <= now && (now - since).TotalSeconds <= length + Slack;
    }

    private Reading ReadTheClock() => new(TimeController.UtcNow, _seen);

    private static IEnumerable<ItemExtension_CooldownUser> RestingViews() =>
        TableController.Existing is { IsInitialized: true } table
            ? table.Cells.Select(cell => cell.Item?.Get<ItemExtension_CooldownUser>())
                .OfType<ItemExtension_CooldownUser>().Where(view => view is { OnCooldown: true, State: not null })
            : [];

    private static bool IsStillResting(string id) =>
        AppData.Instance.SpawnerBoxStates.Concat(AppData.Instance.CrateStates)
            .Any(state => state.ItemInstanceId == id && state.State == BoxState.Cooldown);

    // Between looks the game sees only the frames, unless it has been away, when it sees the whole leap.
    private void MoveTheClock()
    {
        var (now, isLookingAgain) = (TimeController.UtcNow, _isLookingAgain);
        var step = (now - (_lastNow ?? now)).TotalSeconds;
        (_lastNow, _isLookingAgain) = (now, false);
        _seen += isLookingAgain ? Math.Max(0, step) : game.FrameSeconds;
        if (isLookingAgain)
            LookAgainAtEveryWait();
        if (isLookingAgain && (step < 0 || _isPutBackUnseen))
            StartAllAgain(lengths: 1);
        else if (step < 0)
            StartAllAgain(lengths: 2);
    }

    // Every countdown on the board reads the clock anew, and every record that is away will be judged when it is bound.
    private void LookAgainAtEveryWait()
    {
        var reading = ReadTheClock();
        foreach (var (id, wait) in _waits.ToList())
        {
            _waits[id] = wait.Away is { } away
                ? wait with { Away = away with { IsJudgedWhenBound = true } }
                : wait with { Read = reading };
        }
    }

    // Until the game looks at the clock again, a countdown that runs goes on as it was, and one that the board binds anew may
    // start over. Either way it is over within its own length of that, or within twice its length of now. A record that is
    // away is left to be judged when it is bound.
    private void StartAllAgain(int lengths)
    {
        _isPutBackUnseen = lengths > 1;
        foreach (var id in _waits.Keys.Where(id => _waits[id].Away is null).ToList())
        {
            var wait = _waits[id];
            _waits[id] = wait with { Since = _seen, Allowed = wait.View.TotalCooldown * lengths, IsUnseen = _isPutBackUnseen };
        }
    }

    private sealed record Wait(
        ItemExtension_CooldownUser View,
        string Start,
        double Since,
        double Allowed,
        Reading Read,
        bool IsUnseen = false,
        Away? Away = null);

    // Where the clock stood as the game read it, and how much the watch had seen then.
    private sealed record Reading(DateTime Clock, double Seen)
    {
        /// <summary>The clock as the game reckons it by the frames since, when the watch has seen so much.</summary>
        public DateTime At(double seen) => Clock.AddSeconds(seen - Seen);
    }

    // As a resting record left the board; and whether the game has looked at the clock again since, so that the board will
    // bind it from its own start alone.
    private sealed record Away(Reading Left, bool IsJudgedWhenBound = false);
}
