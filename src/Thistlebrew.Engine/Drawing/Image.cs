using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Shows a picture. It is rasterised for the rectangle's size, so enlarge it by size rather than by scale.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the rectangle without distorting it. On by default.</summary>
    public bool KeepsAspect { get; init; } = true;

    /// <summary>When above 0, a rim this wide (in the picture's units) keeps its size and only the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>From 0 for grey to 1 for the picture's own colours.</summary>
    public float Saturation { get; set; } = 1;

    protected internal override int? Look => HashCode.Combine(Picture?.Address, Saturation);

    public override void Draw(Painter painter, SKRect area)
    {
        if (Picture is null)
            return;
        if (Border > 0)
            painter.DrawSliced(Picture, area, Border);
        else
            painter.DrawPicture(
                Picture, KeepsAspect ? area.AspectFit(new(Picture.Size.X, Picture.Size.Y)) : area, Color.White, Saturation);
    }
}
