/*
 * Turns colours, gradients and pictures into Skia paints and draw calls on the current canvas.
 * Canvas, Tint and Zoom must be set before a graphic draws, since each paint and raster size is
 * worked out from them. Fills and strokes pass through Prepare, pictures through PicturePaint, and
 * each of the two keeps one paint of its own. Gradients and colour filters are costlier to make,
 * so Remember caches them by value.
 */
using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// What a graphic draws with. Its paints carry the graphic's tint and fade, and are reused: use one before asking for the next.
/// </summary>
public sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostCachedEffects = 256;

    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _picturePaint = new();
    private readonly Dictionary<(uint, uint, float, float), SKShader> _gradients = [];
    private readonly Dictionary<(uint, float), SKColorFilter> _filters = [];
    private SKColorFilter? _filterInUse;
    private SKShader? _shaderInUse;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The graphic's colour, faded by its parents.</summary>
    public Color Tint { get; set; }

    /// <summary>Screen units in one unit of the graphic's space: 1, except under a camera.</summary>
    public float Zoom { get; internal set; }

    /// <summary>A path through points given with y up.</summary>
    public static SKPath PathThrough(IEnumerable<Vector2> points, bool closed)
    {
        // Skia has y down, so the point (3, 5) becomes (3, -5).
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(point => new SKPoint(point.X, -point.Y)).ToArray(), closed);
        return builder.Detach();
    }

    public SKPaint Fill(Color color) => Prepare(SKPaintStyle.Fill, color * Tint, null);

    public SKPaint Fill(Gradient shade, float top, float bottom)
    {
        if (shade.Top == shade.Bottom)
            return Fill(shade.Top);
        // Alpha is left out of the shader and its key and comes back through the paint's colour in
        // Fill(shader), so a fading graphic keeps using one cached gradient.
        var opaqueTint = Tint with { A = 1 };
        var (from, to) = ((shade.Top * opaqueTint).ToSkia(), (shade.Bottom * opaqueTint).ToSkia());
        var key = ((uint)from, (uint)to, top, bottom);
        if (!_gradients.TryGetValue(key, out var shader))
            shader = Remember(
                _gradients, key, SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from, to], SKShaderTileMode.Clamp));
        return Fill(shader);
    }

    public SKPaint Fill(SKShader shader) => Prepare(SKPaintStyle.Fill, Color.White with { A = Tint.A }, shader);

    public SKPaint Stroke(Color color, float width)
    {
        _paint.StrokeWidth = width;
        return Prepare(SKPaintStyle.Stroke, color * Tint, null);
    }

    /// <summary>The pixels for showing a picture in an area; null for the moment in which they are still being made.</summary>
    public SKImage? RasterOf(Picture picture, SKRect area) =>
        RasterCache.Shared.Get(picture, Math.Max(area.Width / picture.Size.X, area.Height / picture.Size.Y) * Zoom);

    public void DrawPicture(Picture picture, SKRect area) => DrawPicture(picture, area, Color.White);

    public void DrawPicture(Picture picture, SKRect area, Color color, float saturation = 1)
    {
        if (!area.IsEmpty && RasterOf(picture, area) is { } raster)
            Canvas.DrawImage(raster, area, Smooth, PicturePaint(color * Tint, saturation));
    }

    /// <summary>
    /// Draws the picture with its rim at a fixed size and its middle stretched. The raster is asked
    /// for at scale 1 whatever the area, so resizing needs no new pixels.
    /// </summary>
    internal void DrawSliced(Picture picture, SKRect area, float border)
    {
        if (RasterCache.Shared.Get(picture, 1) is not { } raster)
            return;
        // Density is raster pixels per picture unit. With a density of 2, a border of 10 and a
        // zoom of 1, the rim is 20 pixels.
        var density = raster.Width / picture.Size.X;
        var rim = (int)(border * density);
        Canvas.Save();
        // A nine-patch draws its corners at one pixel per canvas unit, so the canvas shrinks by
        // the factor by which the area grows. The area stays in place, and the 20 pixel rim comes
        // out 10 units wide.
        Canvas.Scale(1 / (density * Zoom));
        Canvas.DrawImageNinePatch(
            raster, new SKRectI(rim, rim, raster.Width - rim, raster.Height - rim),
            SKMatrix.CreateScale(density * Zoom, density * Zoom).MapRect(area), SKFilterMode.Linear, PicturePaint(Tint, 1));
        Canvas.Restore();
    }

    private static TEffect Remember<TKey, TEffect>(Dictionary<TKey, TEffect> cache, TKey key, TEffect effect)
        where TKey : notnull where TEffect : IDisposable
    {
        // A full cache is disposed and emptied as a whole, so an effect must be fetched again for
        // each paint and not held on to.
        if (cache.Count >= MostCachedEffects)
        {
            foreach (var old in cache.Values)
                old.Dispose();
            cache.Clear();
        }
        return cache[key] = effect;
    }

    private static SKColorFilter TintFilter(Color tint, float saturation)
    {
        // The grey weights add up to 1, which keeps brightness. Saturation 1 makes them 0 and
        // leaves a plain tint; saturation 0 gives each channel the same grey, times its tint.
        var (r, g, b) = (0.3f * (1 - saturation), 0.59f * (1 - saturation), 0.11f * (1 - saturation));
        return SKColorFilter.CreateColorMatrix(
        [
            tint.R * (r + saturation), tint.R * g, tint.R * b, 0, 0,
            tint.G * r, tint.G * (g + saturation), tint.G * b, 0, 0,
            tint.B * r, tint.B * g, tint.B * (b + saturation), 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    private SKPaint Prepare(SKPaintStyle style, Color color, SKShader? shader)
    {
        _paint.Style = style;
        _paint.Color = color.ToSkia();
        // A null shader must be set too, or a plain fill would still paint with the last gradient.
        if (_shaderInUse != shader)
            _paint.Shader = _shaderInUse = shader;
        return _paint;
    }

    private SKPaint PicturePaint(Color tint, float saturation)
    {
        // The fade is kept out of the key and set as the paint's alpha below, so one filter serves
        // a tint at each opacity.
        var key = ((uint)(tint with { A = 1 }).ToSkia(), saturation);
        SKColorFilter? filter = null;
        // Opaque white at full saturation would change nothing, so it goes without a filter.
        if (key != (uint.MaxValue, 1) && !_filters.TryGetValue(key, out filter))
            filter = Remember(_filters, key, TintFilter(tint, saturation));
        if (_filterInUse != filter)
            _picturePaint.ColorFilter = _filterInUse = filter;
        _picturePaint.Color = (Color.White with { A = tint.A }).ToSkia();
        return _picturePaint;
    }
}
