/*
 * Copies the tab's state to the target's Enabled at each report. Subscribing copies nothing by
 * itself, so the target keeps its own setting until the tab next reports.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Switches a behaviour on and off with a tab.</summary>
public sealed class ToggleStateChangerBehaviour : Behaviour
{
    public required ToggleElement ToggleElement { get; init; }
    public required Behaviour Target { get; init; }

    protected override void HandleEnabled() => ToggleElement.ValueChanged += OnTabChanged;
    protected override void HandleDisabled() => ToggleElement.ValueChanged -= OnTabChanged;

    private void OnTabChanged(ToggleElement tab, bool isOn) => Target.Enabled = isOn;
}
