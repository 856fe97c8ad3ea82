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
                _waits[id] = Returned(known, away);
            if (!_waits.TryGetValue(id, out var wait) || wait.Start != start || (wait.IsUnseen && wait.View != view))
                _waits[id] = new(view, start, _seen, view.TotalCooldown);
            else if (_seen - wait.Since > wait.Allowed + Slack && !IsDueByItsOwnStart(start, view.TotalCooldown))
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
                _waits[id] = _waits[id] with { Away = new(_lastNow ?? TimeController.UtcNow, _seen) };
        }
    }

    // Off the board, the record sees only where the clock stands when it is bound again. A clock that stands behind where it
    // left lets the wait start over; otherwise it has waited just as far as the clock moved on meanwhile.
    private Wait Returned(Wait wait, Away away)
    {
        var moved = (TimeController.UtcNow - away.Clock).TotalSeconds;
        if (moved < 0)
            return wait with { Since = _seen, Allowed = wait.View.TotalCooldown, IsUnseen = false, Away = null };
        return wait with { Since = wait.Since + (_seen - away.Seen) - moved, Away = null };
    }

    // A start that the clock has passed again, before the game saw it ahead, still holds: the wait ends within its own length
    // of now, just as if the clock had never been put back.
    private static bool IsDueByItsOwnStart(string start, double length)
    {
        var (since, now) = (StoredDate.Read(start), TimeController.UtcNow);
        return since <= now && (now - since).TotalSeconds <= length + Slack;
    }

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
        if (isLookingAgain && (step < 0 || _isPutBackUnseen))
            StartAllAgain(lengths: 1);
        else if (step < 0)
            StartAllAgain(lengths: 2);
    }

    // Until the game looks at the clock again, a countdown that runs goes on as it was, and one that the board binds anew may
    // start over. Either way it is over within its own length of that, or within twice its length of now. A record that is
    // away when the game looks again is bound from its saved start against the clock that it sees then, so it too starts
    // from here: the leap that undoes a put back is no time waited.
    private void StartAllAgain(int lengths)
    {
        _isPutBackUnseen = lengths > 1;
        foreach (var id in _waits.Keys.Where(id => _waits[id].Away is null || !_isPutBackUnseen).ToList())
        {
            var wait = _waits[id];
            _waits[id] = wait with
            {
                Since = _seen,
                Allowed = wait.View.TotalCooldown * lengths,
                IsUnseen = _isPutBackUnseen,
                Away = wait.Away is null ? null : new(TimeController.UtcNow, _seen),
            };
        }
    }

    private sealed record Wait(
        ItemExtension_CooldownUser View, string Start, double Since, double Allowed, bool IsUnseen = false, Away? Away = null);

    // Where the clock stood, and how much the watch had seen, as a resting record left the board.
    private sealed record Away(DateTime Clock, double Seen);
}
