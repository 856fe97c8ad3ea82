using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>A colour that runs from the top of something to its bottom.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public static implicit operator Gradient(Color flat) => new(flat, flat);
}

/// <summary>A rounded rectangle with a gradient and an outline. A large radius makes a pill or a disc.</summary>
public sealed class Shape : Graphic
{
    public Gradient Shade { get; set; } = Color.White;
    public float Radius { get; set; }
    public Color OutlineColor { get; set; }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    protected internal override int? Look => HashCode.Combine(Shade, Radius, OutlineColor, OutlineWidth);

    public override void Draw(Painter painter, SKRect area)
    {
        area.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (Shade.Top.A > 0 || Shade.Bottom.A > 0)
            painter.Canvas.DrawRoundRect(area, radius, radius, painter.Fill(Shade, area.Top, area.Bottom));
        if (OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(area, radius, radius, painter.Stroke(OutlineColor, OutlineWidth));
    }
}
