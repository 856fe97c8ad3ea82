/*
 * Covers the window around the viewport with a backdrop picture. Each draw works out the scale the
 * window needs, collects a finished background rasterisation or starts one, and then paints the
 * latest image. Until the first image exists the draw reports false, which makes Presenter treat
 * the frame as incomplete.
 */
using SkiaSharp;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>The night valley beside the game's screen, made once at the window's size and then only copied.</summary>
internal sealed class Surround
{
    private readonly Picture _picture = Picture.At("backdrops/surround");
    private SKImage? _shown;
    private float _shownScale;
    private (Task<SKImage> Job, float Scale)? _coming;

    /// <summary>False while there is nothing to draw yet.</summary>
    public bool TryDraw(SKCanvas canvas, SKSizeI window, SKRect viewport)
    {
        // The larger ratio makes the picture cover both directions: 400 × 300 in a 1600 × 900
        // window gives max(4, 3) = 4.
        var scale = Math.Max(window.Width / _picture.Size.X, window.Height / _picture.Size.Y);
        Refresh(scale);
        if (_shown is null)
            return false;
        var isExact = scale == _shownScale;
        var area = isExact
            ? SKRect.Create((window.Width - _shown.Width) / 2, (window.Height - _shown.Height) / 2, _shown.Width, _shown.Height)
            : SKRect.Create(window).AspectFill(_shown.Info.Size);
        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        canvas.DrawImage(_shown, area, isExact ? SKSamplingOptions.Default : Painter.Smooth);
        canvas.Restore();
        return true;
    }

    private void Refresh(float scale)
    {
        if (_coming is { Job.IsCompletedSuccessfully: true } done)
        {
            _shown?.Dispose();
            (_shown, _shownScale, _coming) = (done.Job.Result, done.Scale, null);
        }
        // One job runs at a time, so a resize during a job gets its own once that one is
        // collected.
        if (_coming is null && scale != _shownScale)
            _coming = (Task.Run(() => Rasteriser.Rasterise(_picture, scale)), scale);
    }
}
