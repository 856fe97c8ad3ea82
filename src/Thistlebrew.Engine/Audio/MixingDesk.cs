using Thistlebrew.Engine.Audio.Synthesis;

namespace Thistlebrew.Engine.Audio;

/// <summary>Adds the playing sounds into one signal for a sound device. Each is synthesised once, off the main thread.</summary>
public sealed class MixingDesk : IAudioOutput
{
    // Above this level the sum is bent rather than cut, so that a shower of coins cannot crackle.
    private const float Knee = 0.7f;

    private readonly Dictionary<Sound, Task<float[]>> _rendered = [];
    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();

    /// <summary>Starts synthesising a sound, unless that has been done.</summary>
    public Task<float[]> Prepare(Sound sound)
    {
        if (_rendered.TryGetValue(sound, out var samples))
            return samples;
        _rendered[sound] = samples = Task.Run(() => Synthesiser.Render(Recipe.Of(sound)));
        samples.Forget();
        return samples;
    }

    public IVoice Play(Sound sound, bool loop, float gain, float pitch)
    {
        var voice = new Voice(Prepare(sound), loop, gain, pitch);
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Writes the next stretch of the signal. Called on the sound device's thread.</summary>
    public void Fill(Span<float> block)
    {
        block.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(block);
            _voices.RemoveAll(static voice => voice.IsFinished);
        }
        foreach (ref var sample in block)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }
}
