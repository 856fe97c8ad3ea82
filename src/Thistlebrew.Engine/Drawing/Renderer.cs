/*
 * Draws the visible entries of the draw list, in list order, onto one canvas. Draw starts the
 * raster cache's frame before anything asks for pixels and ends the stamp cache's frame after the
 * last entry. Each entry passes through DrawEntry, which sets the transform and tint on the shared
 * painter, and DrawWithEffects, which lays down shadow, graphic and shine in that order.
 */
using SkiaSharp;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Draws the scene tree onto a canvas, which may be the window's or one in memory.</summary>
public sealed class Renderer
{
    // Outlines, shadows and curved text reach a little beyond their rectangles.
    internal const float Overhang = 48;

    private readonly Painter _painter = new();
    private readonly StampCache _stamps = new();
    private bool _isOnCpu;

    /// <summary>Draws the whole screen into <paramref name="viewport"/>, given in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        var scale = viewport.Height / Screen.Whole.Height;
        var bottom = viewport.Bottom - Screen.FooterHeight * scale;
        // Screen y runs up and canvas y down, hence the negative scale; screen y 0 lands on the
        // footer's top edge.
        var toPixels = new Matrix3x2(viewport.Width / Screen.Width, 0, 0, -scale, viewport.Left, bottom);
        RasterCache.Shared.BeginFrame(scale);
        _painter.Canvas = canvas;
        _isOnCpu = canvas.Context is null;
        var depth = canvas.Save();
        Rect? clip = null;
        foreach (var entry in DrawList.Collect(pointerTargetsOnly: false))
        {
            if (!IsVisible(entry))
                continue;
            // Clipping can only narrow, so a new clip first restores the canvas. That also brings
            // back the caller's matrix, which DrawEntry has replaced and in which the clip is
            // given.
            if (clip != entry.Around.Clip)
            {
                clip = entry.Around.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                var pixels = entry.Around.Clip.Transform(toPixels);
                canvas.ClipRect(new(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
            }
            Guard.Run((this, entry, toPixels), static call => call.Item1.DrawEntry(call.entry, call.toPixels));
        }
        canvas.RestoreToCount(depth);
        _stamps.EndFrame();

        // After what is in sight, so that those pictures are made first.
        Arrivals.AskForPictures();
    }

    private static bool IsVisible(DrawEntry entry) =>
        entry.Graphic is not HitArea and { Color.A: > 0, FillAmount: > 0 } graphic
        && entry.Around.Clip is { Width: > 0, Height: > 0 }
        && (!graphic.StaysInRect
            || graphic.Object.LocalRect.Transform(entry.ToScreen).Grow(Overhang).Overlaps(entry.Around.Clip));

    private void DrawEntry(DrawEntry entry, Matrix3x2 toPixels)
    {
        var (graphic, canvas) = (entry.Graphic, _painter.Canvas);
        // Graphics draw with y down, so this flip, applied first, cancels the one in toPixels and
        // keeps them upright.
        var matrix = Matrix3x2.CreateScale(1, -1) * entry.ToScreen * toPixels;
        // SKMatrix takes its values row by row for column vectors, so M21 comes before M12.
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        _painter.Zoom = entry.Around.Camera?.Zoom ?? 1;
        _painter.Tint = graphic.Color * (graphic.Material?.Color ?? Color.White) * new Color(1, 1, 1, entry.Around.Opacity);
        var rect = graphic.Object.LocalRect;
        DrawWithEffects(graphic, new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y));
    }

    private void DrawWithEffects(Graphic graphic, SKRect area)
    {
        if (graphic.Get<ShadowEffect>() is { IsRunning: true } shadow)
            shadow.DrawUnder(graphic, _painter, area);
        var shine = graphic.Get<ShineEffect>() is { IsShowing: true } showing ? showing : null;
        // The shine blends only onto pixels already present, so the graphic needs a layer of its
        // own; otherwise the band would also light up what lies behind.
        if (shine is not null)
            _painter.Canvas.SaveLayer(area, null);
        if (!_isOnCpu || !_stamps.TryDraw(graphic, _painter, area))
            Filling.Draw(graphic, _painter, area);
        if (shine is null)
            return;
        shine.DrawOver(_painter.Canvas, area);
        _painter.Canvas.Restore();
    }
}
