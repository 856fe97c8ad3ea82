using System.Diagnostics;
using SkiaSharp;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Draws the game in the middle of the window. A new scene is held back until its pictures are ready.</summary>
internal sealed class Presenter
{
    private const double LongestHoldSeconds = 1;

    private static readonly SKColor Dusk = new(0xff1b1238);

    private readonly GameWindow _window;
    private readonly Renderer _renderer = new();
    private readonly Surround _surround = new();
    private readonly FrameAudit? _audit = App.Host.Debug ? new() : null;
    private long? _heldSince;

    public Presenter(GameWindow window)
    {
        _window = window;
        SceneLoader.Loaded += _ => _heldSince = Stopwatch.GetTimestamp();
    }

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
        ReleaseHold(isWhole: isSurroundReady && RasterCache.Shared.Missing == 0);
        _window.Surface.EndFrame(show: _heldSince is null);
        _audit?.Count(shown: _heldSince is null);
    }

    private void ReleaseHold(bool isWhole)
    {
        if (_heldSince is not { } since || (!isWhole && Stopwatch.GetElapsedTime(since).TotalSeconds < LongestHoldSeconds))
            return;
        _heldSince = null;
        Log.Info($"Showing {SceneLoader.CurrentName} from frame {Clock.Frame}{(isWhole ? "" : ", before all of it is ready")}");
    }
}
