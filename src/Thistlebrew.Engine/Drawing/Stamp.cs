using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>A graphic's pixels as they stand on the screen, cut down to what is not transparent.</summary>
internal sealed class Stamp(SKImage pixels, SKPointI corner, bool isOpaque) : IDisposable
{
    private static readonly SKPaint Blending = new();
    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Copies what was drawn on a surface whose top left pixel belongs at <paramref name="origin"/>.</summary>
    public static Stamp Cut(SKSurface surface, SKPointI origin)
    {
        using var map = surface.PeekPixels();
        var all = map.GetPixelSpan<uint>();
        var (inked, isOpaque) = (InkedArea(all, map.Width), true);
        for (var y = inked.Top; y < inked.Bottom && isOpaque; y++)
            isOpaque = !all.Slice(y * map.Width + inked.Left, inked.Width).ContainsAnyExceptInRange(0xff000000, uint.MaxValue);
        return new(surface.Snapshot(inked), origin + (SKSizeI)inked.Location, isOpaque);
    }

    public void Press(SKCanvas canvas, float opacity)
    {
        Blending.Color = (Color.White with { A = opacity }).ToSkia();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default, isOpaque && opacity >= 1 ? Replacing : Blending);
        canvas.Restore();
    }

    public void Dispose() => pixels.Dispose();

    // At least one pixel, since there is no such thing as an empty image.
    private static SKRectI InkedArea(ReadOnlySpan<uint> all, int width)
    {
        if (!all.ContainsAnyExcept(0u))
            return new(0, 0, 1, 1);
        var area = new SKRectI(width, all.IndexOfAnyExcept(0u) / width, 0, all.LastIndexOfAnyExcept(0u) / width + 1);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (area.Left, area.Right) = (Math.Min(area.Left, first), Math.Max(area.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return area;
    }
}
