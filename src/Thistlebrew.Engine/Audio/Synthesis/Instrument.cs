using Thistlebrew.Engine.Assets;

namespace Thistlebrew.Engine.Audio.Synthesis;

/// <summary>A sine at a multiple of the note's pitch, which fades to a third in <paramref name="Ring"/> seconds.</summary>
internal sealed record Overtone(double Ratio, float Level, float Ring);

/// <summary>A timbre: fading overtones, and perhaps a breath of noise, under one envelope.</summary>
internal sealed record Instrument
{
    // Nothing shrill, and room for a sound to be played higher.
    private const double HighestFrequency = 7000;

    private static readonly Lazy<Dictionary<string, Instrument>> Table =
        new(() => ContentFolder.ReadTable<Dictionary<string, Instrument>>("data/instruments.json"));

    public static IReadOnlyDictionary<string, Instrument> All => Table.Value;

    /// <summary>The seconds in which a note swells, and in which it dies away once it is let go.</summary>
    public required float Attack { get; init; }
    public required float Release { get; init; }
    public Overtone[] Overtones { get; init; } = [];

    /// <summary>Noise, muffled above its ratio to the note's pitch.</summary>
    public Overtone? Noise { get; init; }

    /// <summary>A note starts this many semitones off, and slides to its pitch in about <see cref="BendSeconds"/>.</summary>
    public float Bend { get; init; }
    public float BendSeconds { get; init; } = 0.03f;

    public float[] Render(Note note)
    {
        var samples = new float[Synthesiser.SamplesIn(note.Length + Release)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * note.Frequency < HighestFrequency))
            AddSine(samples, overtone, note.Frequency);
        if (Noise is not null)
            AddNoise(samples, Noise, note.Frequency);
        var (attack, release) = (Attack * Synthesiser.SampleRate, Release * Synthesiser.SampleRate);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Smooth(i / attack) * Smooth((samples.Length - 1 - i) / release);
        return samples;
    }

    private static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
    private static double FadePerSample(float seconds) => Math.Exp(-1.0 / (seconds * Synthesiser.SampleRate));

    private static void AddNoise(float[] samples, Overtone noise, double pitch)
    {
        var random = new Random(samples.Length);
        var openness = 1 - Math.Exp(-Math.Tau * noise.Ratio * pitch / Synthesiser.SampleRate);
        var (level, fade, once, twice) = (noise.Level / Math.Sqrt(openness), FadePerSample(noise.Ring), 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++, level *= fade)
        {
            once += (2 * random.NextDouble() - 1 - once) * openness;
            twice += (once - twice) * openness;
            samples[i] += (float)(level * twice);
        }
    }

    private void AddSine(float[] samples, Overtone overtone, double pitch)
    {
        var turn = Math.Tau * overtone.Ratio * pitch / Synthesiser.SampleRate;
        var (level, fade) = ((double)overtone.Level, FadePerSample(overtone.Ring));
        var (bend, settle, phase) = (Math.Pow(2, Bend / 12) - 1, FadePerSample(BendSeconds), 0.0);
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            (phase, level, bend) = (phase + turn * (1 + bend), level * fade, bend * settle);
        }
    }
}
