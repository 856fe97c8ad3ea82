using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Shows a picture. It is rasterised for the rectangle's size, so enlarge it by size rather than by scale.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            if (IsInTree)
                Arrivals.Note(this);
        }
    }

    /// <summary>Fits the picture inside the rectangle without distorting it. On by default.</summary>
    public bool KeepsAspect { get; init; } = true;

    /// <summary>When above 0, a rim this wide (in the picture's units) keeps its size and only the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>From 0 for grey to 1 for the picture's own colours.</summary>
    public float Saturation { get; set; } = 1;

    protected internal override int? Look => HashCode.Combine(Picture?.Address, Saturation);

    /// <summary>Has the picture ready at the size at which this image shows it, while it is hidden too.</summary>
    public override void KeepReady()
    {
        if (Picture is not { } picture)
            return;
        var rect = Object.LocalRect;
        var area = Shown(new SKRect(0, 0, rect.Width, rect.Height), picture);
        if (Border > 0 || area.IsEmpty)
            picture.KeepReady();
        else
            picture.KeepReady(Math.Max(area.Width / picture.Size.X, area.Height / picture.Size.Y) * CameraZoom);
    }

    public override void Draw(Painter painter, SKRect area)
    {
        if (Picture is null)
            return;
        if (Border > 0)
            painter.DrawSliced(Picture, area, Border);
        else
            painter.DrawPicture(Picture, Shown(area, Picture), Color.White, Saturation);
    }

    private SKRect Shown(SKRect area, Picture picture) => KeepsAspect ? area.AspectFit(new(picture.Size.X, picture.Size.Y)) : area;
}
