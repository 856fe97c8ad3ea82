using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Text;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Benching;

/// <summary>A 540x960 CPU surface, on which the game and a bare drawing loop take turns.</summary>
internal sealed class Easel : IDisposable
{
    private const int Images = 153;
    private const int Texts = 12;
    private const int CellPixels = 68;
    private const int Columns = 7;
    private const int Cells = 63;

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(540, 960));
    private readonly Renderer _renderer = new();
    private readonly SKImage _backdrop = Rasteriser.Rasterise(Picture.At("backdrops/workshop"), 0.5f);
    private readonly SKTextBlob _text = SKTextBlob.Create("Cauldron 12", Fonts.Get(bold: true, 20))!;
    private readonly SKPaint _ink = new() { IsAntialias = true };
    private readonly SKImage[] _items =
        [.. Picture.AllIn("items").Take(Cells).Select(item => Rasteriser.Rasterise(item, CellPixels / item.Size.X))];

    /// <summary>One frame as the window plays it: the update, then the drawing.</summary>
    public void PlayFrame(GameDriver game)
    {
        game.Step();
        _renderer.Draw(_surface.Canvas, _surface.Canvas.DeviceClipBounds);
    }

    /// <summary>The floor: one backdrop, 153 images and 12 texts, all made beforehand and copied pixel for pixel.</summary>
    public void DrawFloor()
    {
        var canvas = _surface.Canvas;
        canvas.DrawImage(_backdrop, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Images; i++)
        {
            var (row, column) = Math.DivRem(i % Cells, Columns);
            canvas.DrawImage(_items[i % Cells], 32 + column * CellPixels, 250 + row * CellPixels, SKSamplingOptions.Default);
        }
        for (var i = 0; i < Texts; i++)
            canvas.DrawText(_text, 32 + i % 4 * 125, 50 + i / 4 * 60, _ink);
    }

    /// <summary>Times the running game's whole frames against the floor, once the code and the pictures are warm.</summary>
    public Comparison CompareFrames(GameDriver game, int frames)
    {
        var times = new Comparison();
        for (var frame = -frames; frame < frames; frame++)
        {
            var (whole, floor) = (Comparison.Milliseconds(() => PlayFrame(game)), Comparison.Milliseconds(DrawFloor));
            if (frame >= 0)
                times.Add(whole, floor);
        }
        return times;
    }

    public void Dispose()
    {
        foreach (var made in (IDisposable[])[_surface, _backdrop, _text, _ink, .. _items])
            made.Dispose();
    }
}
