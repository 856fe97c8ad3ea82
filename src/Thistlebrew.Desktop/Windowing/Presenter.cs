using SkiaSharp;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Draws the game in the middle of the window. A new scene is held back until its pictures are ready.</summary>
internal sealed class Presenter
{
    private static readonly SKColor Dusk = new(0xff1b1238);

    private readonly GameWindow _window;
    private readonly Renderer _renderer = new();
    private readonly Surround _surround = new();
    private readonly Reveal _reveal = new();
    private readonly FrameAudit? _audit = App.Host.Debug ? new() : null;

    public Presenter(GameWindow window) => _window = window;

    /// <summary>Logs, with --debug, how the frames of the scene that is showing went.</summary>
    public void Finish() => _audit?.End();

    public void Draw()
    {
        var (size, viewport) = (_window.PixelSize, _window.Viewport);
        var canvas = _window.Surface.BeginFrame(size);
        canvas.Clear(Dusk);
        var hasMargins = size.Width - viewport.Width > 2 || size.Height - viewport.Height > 2;
        var isSurroundReady = !hasMargins || _surround.TryDraw(canvas, size, viewport);
        _renderer.Draw(canvas, viewport);
        var shows = _reveal.Shows(isRestWhole: isSurroundReady);
        _window.Surface.EndFrame(show: shows);
        _audit?.Count(shown: shows);
    }
}
