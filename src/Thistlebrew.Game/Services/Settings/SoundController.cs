using Thistlebrew.Engine;
using Thistlebrew.Engine.Audio;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Services.Settings;

/// <summary>The switch for all sound. It mutes rather than turning the volume down, as the volume is the lab's to keep.</summary>
public sealed class SoundController : SingletonBehaviour<SoundController>
{
    public event Action<bool>? StateChanged;

    public bool SoundOn { get; private set; }

    public void Toggle(bool isOn)
    {
        SoundOn = isOn;
        AppData.Instance.SoundEnabled = isOn;
        Mixer.Muted = !isOn;
        Guard.Raise(StateChanged, isOn);
    }

    protected override void HandleEnabled() => Toggle(AppData.Instance.SoundEnabled);
}
