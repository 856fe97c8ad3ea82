using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Lab.Cups;

/// <summary>A sound that may vary from play to play, and never overlaps itself.</summary>
public sealed class SoundSet
{
    public required IReadOnlyList<Sound> Clips { get; init; }

    /// <summary>Played unless the clips are randomised; the first clip when not set.</summary>
    public Sound? DefaultClip { get; init; }
    public bool RandomizeClips { get; init; }
    public bool RandomizePitch { get; init; }
    public float Volume { get; init; } = 1;
    public float MinPitch { get; init; } = 1;
    public float MaxPitch { get; init; } = 1;
    public float CurrentPitch { get; set; } = 1;

    public void Play(AudioSource source)
    {
        if (source.IsPlaying)
            return;
        if (Clips.Count == 0)
            throw new IndexOutOfRangeException("Array does not hold any clip to play");
        if (RandomizePitch)
            CurrentPitch = Chance.Cosmetic.Between(MinPitch, MaxPitch);
        source.Sound = RandomizeClips ? Clips[Chance.Cosmetic.Next(Clips.Count)] : DefaultClip ?? Clips[0];
        (source.Pitch, source.Volume) = (CurrentPitch, Volume);
        source.Play();
    }
}
