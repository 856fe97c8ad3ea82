/*
 * Rasterises every picture small and lists those that cover less than half a percent of their
 * pixels.
 */
using SkiaSharp;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Tests.Engine.Drawing;

public sealed class PictureTests
{
    [Fact]
    public void Every_picture_draws_something_visible()
    {
        var pictures = Picture.AllIn("").ToList();
        Assert.NotEmpty(pictures);
        Assert.Empty(pictures.AsParallel().Where(picture => ShareCovered(picture) < 0.005).ToList());
    }

    private static double ShareCovered(Picture picture)
    {
        // Scales the longer side to 96 pixels, so a 200 by 100 picture is drawn at 0.48.
        using var raster = Rasteriser.Rasterise(picture, 96 / Math.Max(picture.Size.X, picture.Size.Y));
        using var bitmap = SKBitmap.FromImage(raster);
        // Nearly transparent pixels count as empty.
        return bitmap.Pixels.Average(pixel => pixel.Alpha > 24 ? 1 : 0);
    }
}
