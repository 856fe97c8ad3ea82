/*
 * Keeps the lab's sound state in the two sources' Muted flags and the mixer's master volume, with
 * no copy of its own. HandleCreated fills these from SaveManager. After that, each setter changes
 * one of them and calls Save, which reads all three back from where they live and stores them.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Lab.Saves;

namespace Thistlebrew.Game.Lab.Audio;

/// <summary>The lab's effects, music and volume. The settings' sound switch mutes on top of these and changes none.</summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    public required AudioSource SFXSource { get; init; }
    public required AudioSource MusicPlayer { get; init; }

    public bool GetIsSFXOn() => !SFXSource.Muted;

    public bool GetIsMusicOn() => !MusicPlayer.Muted;

    public float GetVolume() => Mixer.MasterVolume;

    public void SetSFXState(bool isOn)
    {
        SFXSource.Muted = !isOn;
        Save();
    }

    public void SetMusicState(bool isOn)
    {
        MusicPlayer.Muted = !isOn;
        Save();
    }

    public void SetVolume(float volume)
    {
        // NaN fails both comparisons, so it is turned away like -0.1 or 1.5, with nothing applied
        // or saved.
        if (volume is not (>= 0 and <= 1))
            return;
        Mixer.MasterVolume = volume;
        Save();
    }

    /// <summary>Plays an effect in place of the one before.</summary>
    public void PlaySFX(Sound clip)
    {
        (SFXSource.Pitch, SFXSource.Sound) = (1, clip);
        SFXSource.Play();
    }

    public void PlayMusic(Sound clip)
    {
        MusicPlayer.Sound = clip;
        MusicPlayer.Play();
    }

    public void Save()
    {
        var saves = SaveManager.Required;
        saves.SaveSFXState(GetIsSFXOn());
        saves.SaveMusicState(GetIsMusicOn());
        saves.SaveVolume(GetVolume());
    }

    protected override void HandleCreated()
    {
        // Assigns directly, because a setter would call Save and overwrite stored values not yet
        // loaded.
        var saves = SaveManager.Required;
        (SFXSource.Muted, MusicPlayer.Muted) = (!saves.GetSFXState(), !saves.GetMusicState());
        Mixer.MasterVolume = saves.GetVolume();
    }
}
