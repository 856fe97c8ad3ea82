/*
 * Reads and writes the setting through SoundController, whose Toggle also mutes the mixer and
 * raises StateChanged.
 */
namespace Thistlebrew.Game.Services.Settings;

/// <summary>The sound switch.</summary>
public sealed class SoundToggleButtonBehaviour : SettingsToggleBehaviour
{
    protected override bool IsOn => SoundController.Required.SoundOn;

    protected override void Switch(bool isOn) => SoundController.Required.Toggle(isOn);
}
