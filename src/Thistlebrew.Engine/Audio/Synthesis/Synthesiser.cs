/*
 * Renders a recipe's notes through their instruments and sums them, with echoes, into one buffer
 * scaled to the recipe's peak. MixingDesk runs this on a background task and keeps the result for
 * each sound. The buffer's length is settled first, because mixing wraps round its end.
 */
namespace Thistlebrew.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into mono samples. Slow for a long loop, and safe on any thread.</summary>
public static class Synthesiser
{
    public const int SampleRate = 32000;

    private const int EchoRepeats = 4;

    public static float[] Render(Recipe recipe)
    {
        // A sound that does not loop gets room for the longest release and all the echoes, so that
        // its tail does not wrap onto its start.
        var seconds = recipe.Loops ? recipe.Tracks.Max(track => track.Seconds) : SecondsUntilSilent(recipe);
        var samples = new float[SamplesIn(seconds)];
        foreach (var track in recipe.Tracks)
        {
            // In an 8-second loop a 2-second track is laid down 4 times, 2 seconds apart, reusing
            // each rendered tone.
            var rounds = recipe.Loops ? (int)Math.Round(seconds / track.Seconds) : 1;
            foreach (var note in track.Play())
            {
                var tone = Instrument.All[track.Instrument].Render(note);
                for (var round = 0; round < rounds; round++)
                    AddWithEcho(samples, tone, note.Start + round * track.Seconds, track.Volume, recipe.Echo);
            }
        }
        // The highest level is known only once everything is summed, so track volumes count only
        // relative to one another.
        var gain = recipe.Peak / samples.Max(Math.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    internal static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static double SecondsUntilSilent(Recipe recipe) =>
        recipe.Tracks.Max(track => track.Seconds + Instrument.All[track.Instrument].Release)
        + EchoRepeats * (recipe.Echo?.Seconds ?? 0);

    private static void AddWithEcho(float[] samples, float[] tone, double start, float volume, Echo? echo)
    {
        Add(samples, tone, start, volume);
        for (var repeat = 1; echo is not null && repeat <= EchoRepeats; repeat++)
            Add(samples, tone, start + repeat * echo.Seconds, volume * MathF.Pow(echo.Level, repeat));
    }

    // Running off the end and on at the start is what makes a loop join without a seam.
    private static void Add(float[] samples, float[] tone, double start, float volume)
    {
        // In a 1-second loop of 32000 samples, a start at 1.25 seconds is sample 40000, which
        // lands at 8000.
        var at = SamplesIn(start) % samples.Length;
        foreach (var sample in tone)
        {
            samples[at] += sample * volume;
            if (++at == samples.Length)
                at = 0;
        }
    }
}
