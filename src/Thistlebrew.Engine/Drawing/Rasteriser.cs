using SkiaSharp;
using Svg.Skia;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Turns a picture into pixels. Slow, and safe on any thread.</summary>
public static class Rasteriser
{
    /// <summary>How many pictures have been rasterised on the game's thread, where each one holds up a frame.</summary>
    public static int MadeOnMainThread { get; private set; }

    public static SKImage Rasterise(Picture picture, float pixelsPerUnit)
    {
        if (MainThread.IsCurrent)
            MadeOnMainThread++;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(picture.Size * pixelsPerUnit));
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(ContentFolder.Read(picture.FilePath))
            ?? throw new ContentException(picture.FilePath, "it is not SVG");
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.X / drawing.CullRect.Width, pixels.Y / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
