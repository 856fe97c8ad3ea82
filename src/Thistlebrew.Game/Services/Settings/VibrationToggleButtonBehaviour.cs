/*
 * Binds the button straight to the stored setting, which VibrationController.PlayHaptic reads at
 * each request, so no controller needs telling.
 */
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Services.Settings;

/// <summary>The vibration switch.</summary>
public sealed class VibrationToggleButtonBehaviour : SettingsToggleBehaviour
{
    protected override bool IsOn => AppData.Instance.VibrationEnabled;

    protected override void Switch(bool isOn) => AppData.Instance.VibrationEnabled = isOn;
}
