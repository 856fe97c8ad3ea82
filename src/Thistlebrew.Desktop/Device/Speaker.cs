/*
 * Plays the mixing desk's sound by letting SDL ask for samples whenever its stream needs more.
 * TryOpen readies the audio system, opens a stream on the default device and starts it; Feed then
 * fills it on SDL's audio thread until Dispose. The desk is shared between that thread and the
 * code that reaches it through Desk.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Audio.Synthesis;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Device;

/// <summary>Feeds the sound device from a mixing desk.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerBlock = 256;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code cannot hold a managed reference, so the callback gets this handle as a number.
    /// The handle also keeps the desk alive.
    /// </summary>
    private GCHandle<MixingDesk> _desk = new(new MixingDesk());

    private Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Synthesiser.SampleRate };
        var desk = GCHandle<MixingDesk>.ToIntPtr(_desk);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, desk);
    }

    public MixingDesk Desk => _desk.Target;

    /// <summary>Null when there is no sound device.</summary>
    public static Speaker? TryOpen()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker();
        // The stream opens paused. If it failed to open it is null, and resuming it fails as well.
        if (SDL_ResumeAudioStreamDevice(speaker._stream))
            return speaker;
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run on a freed handle.
        SDL_DestroyAudioStream(_stream);
        _desk.Dispose();
    }

    // Without a sound card, ALSA fills the console with complaints that mean nothing to a player.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint desk, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Only whole blocks are given: a request for 1500 bytes takes two blocks of 1024, and the
        // stream keeps the extra 548 for later.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            GCHandle<MixingDesk>.FromIntPtr(desk).Target.Fill(new(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
