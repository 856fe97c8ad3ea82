namespace Thistlebrew.Game.Core.Components;

/// <summary>A plain switch that is on until some reason turns it off.</summary>
public sealed class Feature
{
    private readonly Locker _locker = new();

    public Feature(Action? onEnabled, Action? onDisabled, string name = "")
    {
        Name = name;
        _locker.StatusChanged += locked => (locked ? onDisabled : onEnabled)?.Invoke();
        onEnabled?.Invoke();
    }

    public string Name { get; }
    public bool Enabled => !_locker.IsLocked;

    public void Toggle(bool enable, string reason) => _locker.Lock(!enable, reason);
}
