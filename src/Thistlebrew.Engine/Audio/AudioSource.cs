using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Audio;

/// <summary>Plays sounds for a scene object. A loop stops with the source; a short sound rings out.</summary>
public sealed class AudioSource : Behaviour
{
    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Muted { get; set; }
    public bool Loops { get; init; }
    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null)
            Mixer.Start(Sound, this, Loops, 1, 1);
    }

    /// <summary>Plays a sound on top of whatever is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1) => Mixer.Start(sound, this, loop: false, volume, 1);

    public void Stop() => Mixer.Stop(this);

    protected override void HandleEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void HandleDisabled()
    {
        if (Loops)
            Stop();
    }
}
