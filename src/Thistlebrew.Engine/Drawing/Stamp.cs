using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>A graphic's pixels as they stand on the screen, cut down to what is not transparent.</summary>
internal sealed class Stamp(SKImage pixels, SKMatrix madeAt, SKPointI corner, bool isOpaque) : IDisposable
{
    private static readonly SKPaint Fading = new();
    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The graphic's transform when its pixels were taken.</summary>
    public SKMatrix MadeAt => madeAt;

    /// <summary>Copies what was drawn on a surface whose top left pixel belongs at <paramref name="origin"/>.</summary>
    public static Stamp Cut(SKSurface surface, SKMatrix madeAt, SKPointI origin)
    {
        using var map = surface.PeekPixels();
        var all = map.GetPixelSpan<uint>();
        var (inked, isOpaque) = (InkedArea(all, map.Width), true);
        for (var y = inked.Top; y < inked.Bottom && isOpaque; y++)
            isOpaque = !all.Slice(y * map.Width + inked.Left, inked.Width).ContainsAnyExceptInRange(0xff000000, uint.MaxValue);
        return new(surface.Snapshot(inked), madeAt, origin + (SKSizeI)inked.Location, isOpaque);
    }

    /// <summary>Whether it would still look sharp under another transform.</summary>
    public bool Suits(SKMatrix matrix) => ScaleOf(matrix) / ScaleOf(madeAt) is > 0.75f and < 1.15f;

    /// <summary>Copies the pixels if the graphic is where it was, and resamples them if it has moved.</summary>
    public void Press(SKCanvas canvas, SKMatrix matrix, float opacity)
    {
        var isInPlace = matrix == madeAt;
        if (opacity < 1)
            Fading.Color = (Color.White with { A = opacity }).ToSkia();
        canvas.SetMatrix(isInPlace ? SKMatrix.Identity : matrix.PreConcat(madeAt.Invert()));
        var paint = opacity < 1 ? Fading : isInPlace && isOpaque ? Replacing : null;
        canvas.DrawImage(pixels, corner.X, corner.Y, isInPlace ? SKSamplingOptions.Default : Painter.Smooth, paint);
        canvas.SetMatrix(matrix);
    }

    public void Dispose() => pixels.Dispose();

    private static float ScaleOf(SKMatrix matrix) => float.Hypot(matrix.ScaleX, matrix.SkewY);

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
