/*
 * Tracks the voices that the host's audio output is playing, each with its optional source and the
 * volume and pitch it was started with. Starting a sound adds an entry, and a stop or the update
 * disposes and removes it. App calls the update once a frame, and again when the pause state
 * changes, since a paused frame returns before reaching it.
 */
namespace Thistlebrew.Engine.Audio;

/// <summary>Keeps every playing sound at the loudness that its source and the master controls ask for.</summary>
public static class Mixer
{
    private const int MostVoices = 24;

    private static float? _masterVolume;

    public static float MasterVolume
    {
        get => _masterVolume ?? 1;
        set => _masterVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Silences everything, and leaves <see cref="MasterVolume"/> as it is.</summary>
    public static bool Muted { get; set; }

    private static List<Playing> Voices => field ??= [];

    /// <summary>Plays a short sound that belongs to no object.</summary>
    public static void Play(Sound sound, float volume = 1, float pitch = 1) => Start(sound, null, loop: false, volume, pitch);

    internal static void Start(Sound sound, AudioSource? source, bool loop, float volume, float pitch)
    {
        var gain = GainOf(source) * volume;
        // Only short sounds are dropped when silent or when 24 voices exist; a loop started while
        // muted must be kept, as later updates can make it audible.
        if (App.Host.Audio is not { } output || (!loop && (gain == 0 || Voices.Count >= MostVoices)))
            return;
        // The entry keeps volume and pitch without the source's and master's factors, because each
        // update multiplies by their current values.
        Voices.Add(new(output.Play(sound, loop, gain, pitch * (source?.Pitch ?? 1)), source, volume, pitch));
    }

    internal static bool IsPlaying(AudioSource source) => Voices.Exists(playing => playing.Source == source);
    internal static void Stop(AudioSource source) => StopWhere(playing => playing.Source == source);
    internal static void StopAll() => StopWhere(static _ => true);

    internal static void Update()
    {
        StopWhere(static playing => playing.Voice.IsFinished);
        foreach (var (voice, source, volume, pitch) in Voices)
            voice.Update(GainOf(source) * volume, pitch * (source?.Pitch ?? 1));
    }

    private static float GainOf(AudioSource? source) =>
        Muted || App.IsPaused || source is { Muted: true } ? 0 : MasterVolume * (source?.Volume ?? 1);

    private static void StopWhere(Predicate<Playing> match)
    {
        // Going backwards keeps the indices still to be visited valid after a removal.
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (!match(Voices[i]))
                continue;
            Voices[i].Voice.Dispose();
            Voices.RemoveAt(i);
        }
    }

    private sealed record Playing(IVoice Voice, AudioSource? Source, float Volume, float Pitch);
}
