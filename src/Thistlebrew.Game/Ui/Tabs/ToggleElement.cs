using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>One tab of a tab bar. It cannot be clicked while it is on.</summary>
public class ToggleElement : Behaviour
{
    public event Action<ToggleElement, bool>? ValueChanged;

    public required Toggle Toggle { get; init; }

    protected override void HandleEnabled()
    {
        OnToggled(Toggle.IsOn);
        Toggle.Changed += OnToggled;
    }

    protected override void HandleDisabled() => Toggle.Changed -= OnToggled;

    private void OnToggled(bool isOn)
    {
        ValueChanged?.Invoke(this, isOn);
        Toggle.Interactable = !Toggle.IsOn;
    }
}
