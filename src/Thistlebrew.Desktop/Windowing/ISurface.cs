using SkiaSharp;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>The window's back buffer. What is drawn on it stays unseen until it is shown.</summary>
internal interface ISurface : IDisposable
{
    string Name { get; }

    SKCanvas BeginFrame(SKSizeI size);
    void EndFrame(bool show);
    void WaitForVerticalSync(bool waits);
}
