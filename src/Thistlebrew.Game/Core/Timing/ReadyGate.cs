using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Timing;

/// <summary>Holds actions back until something is ready: what stands behind every <c>DoAfterInitialize</c>.</summary>
public sealed class ReadyGate
{
    private Action? _waiting;

    public bool IsOpen { get; private set; }

    /// <summary>Runs an action now if the gate is open, else once when it opens.</summary>
    public void DoAfterOpen(Action action)
    {
        if (IsOpen)
            action();
        else
            _waiting += action;
    }

    /// <summary>As above, but the action is dropped if its owner is destroyed first.</summary>
    public void DoAfterOpen(Behaviour owner, Action action)
    {
        if (!IsOpen)
            owner.UndoOnDestroy(() => _waiting -= action);
        DoAfterOpen(action);
    }

    /// <summary>Runs the waiting actions in order. One that throws does not hold up the rest.</summary>
    public void Open()
    {
        IsOpen = true;
        var waiting = _waiting;
        _waiting = null;
        Guard.Raise(waiting);
    }

    /// <summary>Makes later actions wait again, as when a connection drops.</summary>
    public void Close() => IsOpen = false;
}
