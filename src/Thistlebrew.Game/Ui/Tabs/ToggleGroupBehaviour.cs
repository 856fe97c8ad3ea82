/*
 * Keeps the list of tabs and remembers which one is active, following the tabs' own change events
 * while enabled. A tab that turns on becomes the active one and is announced through
 * ActiveToggleChanged. The active tab is chosen again from DefaultToggleIndex when it is missing
 * or destroyed, so merely reading ActiveToggle can raise that event.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>A tab bar: tabs in order, of which one is active.</summary>
public sealed class ToggleGroupBehaviour : Behaviour
{
    private readonly List<ToggleElement> _toggles = [];
    private ToggleElement? _activeToggle;

    public event Action<ToggleElement>? ActiveToggleChanged;
    public event Action? ElementCountChanged;

    public required ToggleGroup ToggleGroup { get; init; }
    public IReadOnlyList<ToggleElement> Toggles { get => _toggles; init => _toggles.AddRange(value); }
    public int DefaultToggleIndex { get; init; }

    /// <summary>None only while there are no tabs.</summary>
    public ToggleElement? ActiveToggle
    {
        get
        {
            if (!_activeToggle.IsAlive())
                ResetState();
            return _activeToggle;
        }
    }

    public int ActiveToggleIndex => ActiveToggle is { } active ? _toggles.IndexOf(active) : -1;

    public void AddToggleElement(params IReadOnlyList<ToggleElement> toggles)
    {
        _toggles.AddRange(toggles);
        Guard.Raise(ElementCountChanged);
        UpdateToggleGroup();
        // When not running, the new tabs are left to HandleEnabled, which listens to the whole
        // list; listening here too would handle their changes twice.
        if (IsRunning)
            Listen(toggles);
    }

    /// <summary>Locks or frees every tab but the active one, which never takes clicks.</summary>
    public void SetInteractable(bool interactable)
    {
        foreach (var tab in _toggles.Where(tab => tab != _activeToggle))
            tab.Toggle.Interactable = interactable;
    }

    public void ResetState()
    {
        // An index outside the list leaves the active tab as it was and raises nothing.
        if (_toggles.ElementAtOrDefault(DefaultToggleIndex) is { } tab)
            Activate(tab);
    }

    public void UpdateToggleGroup()
    {
        foreach (var tab in _toggles)
        {
            tab.Toggle.Group = ToggleGroup;
            // Turning every tab off does not lose the active one, because OnTabChanged ignores
            // tabs that turn off. It is turned on again after the loop.
            tab.Toggle.IsOn = false;
        }
        ActiveToggle?.Toggle.IsOn = true;
    }

    protected override void HandleCreated()
    {
        ResetState();
        UpdateToggleGroup();
    }

    protected override void HandleEnabled() => Listen(_toggles);

    private void Listen(IEnumerable<ToggleElement> tabs)
    {
        foreach (var tab in tabs)
        {
            tab.ValueChanged += OnTabChanged;
            // Undone at each disable, since HandleEnabled subscribes to the whole list afresh.
            UndoOnDisable(() => tab.ValueChanged -= OnTabChanged);
        }
    }

    private void OnTabChanged(ToggleElement tab, bool isOn)
    {
        if (isOn)
            Activate(tab);
    }

    private void Activate(ToggleElement tab)
    {
        // There is no check for the same tab, so the event is raised again when the active tab
        // reports that it is on, as it does on being enabled.
        _activeToggle = tab;
        Guard.Raise(ActiveToggleChanged, tab);
    }
}
