/*
 * Mixes one rendered sound into blocks of samples, adding to what they already hold. Update and
 * Dispose only leave wishes in volatile fields; AddTo acts on them at its next block, and it alone
 * moves the gain and the position. Until the rendering completes, AddTo adds nothing and the sound
 * does not advance.
 */
using Thistlebrew.Engine.Audio.Synthesis;

namespace Thistlebrew.Engine.Audio;

/// <summary>One sound on the mixing desk. Its loudness glides, so that muting and stopping never click.</summary>
internal sealed class Voice(Task<float[]> rendering, bool loops, float gain, float pitch) : IVoice
{
    private const float Inaudible = 1e-4f;

    /// <summary>
    /// The share of the remaining gap closed per sample: after 0.15 s for a loop, or 0.01 s
    /// otherwise, about 37% of the gap is left.
    /// </summary>
    private readonly float _glide = 1 / ((loops ? 0.15f : 0.01f) * Synthesiser.SampleRate);
    private volatile float _wantedGain = gain;
    private volatile float _pitch = pitch;
    private volatile bool _isStopping;
    private volatile bool _isFinished;
    private float _gain = loops ? 0 : gain;
    private double _position;

    public bool IsFinished => _isFinished;

    public void Update(float gain, float pitch) => (_wantedGain, _pitch) = (gain, pitch);
    public void Dispose() => _isStopping = true;

    public void AddTo(Span<float> block)
    {
        var wanted = _isStopping ? 0 : _wantedGain;
        // The glide only nears 0, so the rest is cut off here to let a stopped voice finish.
        if (wanted == 0 && _gain < Inaudible)
            _gain = 0;
        _isFinished |= rendering.IsFaulted || (_isStopping && _gain == 0);
        if (_isFinished || !rendering.IsCompletedSuccessfully)
            return;
        var (samples, step) = (rendering.Result, Math.Max(0, _pitch));
        for (var i = 0; i < block.Length && !_isFinished; i++)
        {
            var index = (int)_position;
            _gain += (wanted - _gain) * _glide;
            block[i] += _gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
            _position += step;
            if (_position >= samples.Length)
                (_position, _isFinished) = (_position % samples.Length, !loops);
        }
    }
}
