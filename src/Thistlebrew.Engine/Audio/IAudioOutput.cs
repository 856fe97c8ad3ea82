namespace Thistlebrew.Engine.Audio;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    IVoice Play(Sound sound, bool loop, float gain, float pitch);
}

/// <summary>One sound as it plays. Disposing stops it.</summary>
public interface IVoice : IDisposable
{
    bool IsFinished { get; }

    /// <summary>Called once a frame with the loudness and speed to go on at.</summary>
    void Update(float gain, float pitch);
}
