using static SDL.SDL3;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Measures frames and sleeps between them.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int UsualFrameRate = 60;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>The seconds since the last call.</summary>
    public float Lap()
    {
        var before = _lastFrame;
        _lastFrame = SDL_GetTicksNS();
        return (float)(_lastFrame - before) / NanosecondsPerSecond;
    }

    public void SleepUntilDue(int frameRate)
    {
        // Counting from the last due time keeps oversleeping from adding up; a late frame is not made up for.
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)(frameRate > 0 ? frameRate : UsualFrameRate));
        SDL_DelayNS(_due - now);
    }
}
