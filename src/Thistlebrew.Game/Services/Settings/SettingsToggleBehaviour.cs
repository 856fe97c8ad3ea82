using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Services.Settings;

/// <summary>Ties the on/off button on its object to a setting, while it is enabled.</summary>
public abstract class SettingsToggleBehaviour : Behaviour
{
    protected abstract bool IsOn { get; }

    private SettingsMenuButton SettingsButton => field ??= this.Require<SettingsMenuButton>();

    protected abstract void Switch(bool isOn);

    protected override void HandleEnabled()
    {
        SettingsButton.SetInitial(IsOn);
        SettingsButton.OnClick += OnClick;
    }

    protected override void HandleDisabled() => SettingsButton.OnClick -= OnClick;

    // The button shows what came of the click, which for a permission need not be what was asked.
    private void OnClick(bool isOn)
    {
        Switch(isOn);
        SettingsButton.SetInitial(IsOn);
    }
}
