namespace Thistlebrew.Game.Core.Components;

/// <summary>A lock that holds while any reason does, so that callers never undo each other.</summary>
public sealed class Locker
{
    private readonly List<string> _prohibitors = [];

    /// <summary>True at the first reason, false when the last one goes.</summary>
    public event Action<bool>? StatusChanged;

    public bool IsLocked => _prohibitors.Count > 0;

    /// <summary>Adds or removes a reason. The callback hears first, whether the status changes.</summary>
    public void Lock(bool value, string id, Action<bool>? onStateChanging = null)
    {
        var wasLocked = IsLocked;
        if (!value)
            _prohibitors.Remove(id);
        else if (!_prohibitors.Contains(id))
            _prohibitors.Add(id);

        var changes = IsLocked != wasLocked;
        onStateChanging?.Invoke(changes);
        if (changes)
            StatusChanged?.Invoke(value);
    }
}
