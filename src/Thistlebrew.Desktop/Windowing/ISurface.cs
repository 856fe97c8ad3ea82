using SkiaSharp;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>The window's back buffer. What is drawn on it stays unseen until it is shown.</summary>
internal interface ISurface : IDisposable
{
    string Name { get; }

    /// <summary>Why it draws, or on what: the words that follow its name in the log.</summary>
    string Reason { get; }

    SKCanvas BeginFrame(SKSizeI size);
    void EndFrame(bool show);
    void WaitForVerticalSync(bool waits);
}
