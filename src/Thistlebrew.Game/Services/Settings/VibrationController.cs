/*
 * Turns haptic presets into a rumble of fixed strength and length. The named methods go through
 * PlayHaptic, which drops the request while the stored vibration setting is off; Play makes the
 * device rumble without looking at the setting. The setting is read anew at each PlayHaptic, so a
 * change counts from the next one.
 */
using Thistlebrew.Engine;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Services.Settings;

/// <summary>The ways in which the device can be shaken.</summary>
public enum HapticPreset { Selection, Success, Failure, LightImpact, MediumImpact, SoftImpact }

/// <summary>Haptic feedback, while the player has vibration switched on.</summary>
public sealed class VibrationController : Singleton<VibrationController>
{
    public void PlaySelectionHaptic() => PlayHaptic(HapticPreset.Selection);
    public void PlaySuccessHaptic() => PlayHaptic(HapticPreset.Success);
    public void PlayFailure() => PlayHaptic(HapticPreset.Failure);
    public void PlayLightImpact() => PlayHaptic(HapticPreset.LightImpact);
    public void PlayMediumImpact() => PlayHaptic(HapticPreset.MediumImpact);
    public void PlaySoftImpact() => PlayHaptic(HapticPreset.SoftImpact);

    public void PlayHaptic(HapticPreset preset)
    {
        if (AppData.Instance.VibrationEnabled)
            Play(preset);
    }

    /// <summary>Plays a preset whatever the setting.</summary>
    public void Play(HapticPreset preset)
    {
        // Selection has no arm of its own and takes the last one, 0.25 for 0.03 seconds, as would
        // any preset added without an arm.
        var (strength, seconds) = preset switch
        {
            HapticPreset.Success => (0.6f, 0.2f),
            HapticPreset.Failure => (0.9f, 0.35f),
            HapticPreset.LightImpact => (0.3f, 0.05f),
            HapticPreset.MediumImpact => (0.6f, 0.08f),
            HapticPreset.SoftImpact => (0.2f, 0.14f),
            _ => (0.25f, 0.03f),
        };
        App.Device.Rumble(strength, seconds);
    }
}
