/*
 * Collects pictures of a running attempt and lays twelve of them out as one PNG, each stamped with
 * its time. Captures hang on the attempt's Stepped event, so a strip must exist before the touches
 * are played, and be saved while the level can still be drawn.
 */
using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Workbench.Levels;

/// <summary>A sheet of moments from an attempt, evenly spread from its first frame to its last.</summary>
public sealed class Filmstrip : IDisposable
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int FrameWidth = 324;
    private const int FrameHeight = 576;

    private readonly Attempt _attempt;
    private readonly Renderer _renderer = new();
    private readonly List<(float Seconds, SKImage Image)> _frames = [];
    private float _interval = 0.2f;

    public Filmstrip(Attempt attempt)
    {
        _attempt = attempt;
        attempt.Stepped += CaptureIfDue;
    }

    public void Save(string path)
    {
        // Adds the closing moment even if no picture is due, which also means that there is at
        // least one frame to pick from.
        Capture();
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * FrameWidth, Rows * FrameHeight));
        var font = Fonts.Get(bold: true, 30);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            // Spreads the cells over the list by index, first and last included: 34 frames give 0,
            // 3, 6 up to 33. With fewer than twelve, some repeat.
            var (seconds, image) = _frames[cell * (_frames.Count - 1) / (Columns * Rows - 1)];
            var (x, y) = (cell % Columns * FrameWidth, cell / Columns * FrameHeight);
            sheet.Canvas.DrawImage(image, x, y, Painter.Smooth);
            sheet.Canvas.DrawText($"{seconds:0.0} s", x + 12, y + 40, SKTextAlign.Left, font, ink);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = sheet.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
    }

    public void Dispose() => _frames.ForEach(frame => frame.Image.Dispose());

    // Nobody knows how long the attempt will last, so the pictures grow sparser as it goes on.
    private void CaptureIfDue()
    {
        if (_frames.Count > 0 && _attempt.Seconds < _frames[^1].Seconds + _interval)
            return;
        Capture();
        // Each picture widens the gap by 3%, so after 24 of them 0.2 s has become about 0.4 s.
        _interval *= 1.03f;
    }

    private void Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(FrameWidth, FrameHeight));
        _renderer.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);
        // The snapshot outlives its surface and is held until Dispose.
        _frames.Add((_attempt.Seconds, surface.Snapshot()));
    }
}
