using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Timing;

/// <summary>
/// Waits of a view that may be hidden in the middle of them. A routine of the view, and an animation of its parts, is dropped
/// with it; so each wait ends once, when it is over or when <see cref="CutShort"/> is called, whichever comes first.
/// </summary>
public sealed class CutShortWaits
{
    private readonly List<Waiting> _pending = [];

    /// <summary>
    /// Gives what the wait calls when it is over: then <paramref name="onTime"/> runs, unless the wait was cut short before, in
    /// which case <paramref name="cutShort"/> ran instead (or <paramref name="onTime"/> if there is none).
    /// </summary>
    public Action Add(Action onTime, Action? cutShort = null)
    {
        var waiting = new Waiting(onTime, cutShort ?? onTime);
        _pending.Add(waiting);
        return () =>
        {
            if (_pending.Remove(waiting))
                waiting.OnTime();
        };
    }

    /// <summary>Runs an action after a routine of the owner's, or at once if the owner is not running and so has none.</summary>
    public void DoAfterTime(Behaviour owner, float seconds, Action action)
    {
        var over = Add(action);
        if (owner.IsRunning)
            owner.DoAfterTime(seconds, over);
        else
            over();
    }

    /// <summary>Ends every wait that is not over yet, oldest first. A wait that one of them begins is left to run.</summary>
    public void CutShort()
    {
        Waiting[] ending = [.. _pending];
        _pending.Clear();
        foreach (var waiting in ending)
            Guard.Run(waiting.CutShort);
    }

    private sealed record Waiting(Action OnTime, Action CutShort);
}
