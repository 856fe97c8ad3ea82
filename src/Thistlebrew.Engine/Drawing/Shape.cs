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
    // Kept by wedge, as the wedges are, so that a resting dial allocates nothing.
    private static readonly Dictionary<(SKPath Wedge, SKRect Area, float Radius, float OutlineWidth), Cut?> Cuts = [];

    public Gradient Shade { get; set; } = Color.White;
    public float Radius { get; set; }
    public Color OutlineColor { get; set; }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    protected internal override int? Look => HashCode.Combine(Shade, Radius, OutlineColor, OutlineWidth);

    private bool IsFilled => Shade.Top.A > 0 || Shade.Bottom.A > 0;

    public override void Draw(Painter painter, SKRect area)
    {
        if (Inside(area) is not ({ } body, var radius))
            return;
        if (IsFilled)
            painter.Canvas.DrawRoundRect(body, radius, radius, painter.Fill(Shade, body.Top, body.Bottom));
        if (OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(body, radius, radius, painter.Stroke(OutlineColor, OutlineWidth));
    }

    protected internal override bool DrawPart(Painter painter, SKRect area, SKPath part)
    {
        if (Inside(area) is not ({ } body, var radius))
            return true;
        var key = (part, area, Radius, OutlineWidth);
        if (!Cuts.TryGetValue(key, out var cut))
            Cuts[key] = cut = Cut.Of(body, radius, OutlineWidth, part);
        if (cut is null)
            return false;
        if (IsFilled)
            painter.Canvas.DrawPath(cut.Fill, painter.Fill(Shade, body.Top, body.Bottom));
        if (cut.Outline is { } outline)
            painter.Canvas.DrawPath(outline, painter.Fill(OutlineColor));
        return true;
    }

    // The outline lies inside the rectangle, so the body is the rectangle less half of it.
    private (SKRect Body, float Radius)? Inside(SKRect area)
    {
        area.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        return (area, Math.Min(Radius, Math.Min(area.Width, area.Height) / 2));
    }

    /// <summary>The outlines of what a part shows of the body and of its outline.</summary>
    private sealed record Cut(SKPath Fill, SKPath? Outline)
    {
        /// <summary>Null if the drawing library could not work it out.</summary>
        public static Cut? Of(SKRect body, float radius, float outlineWidth, SKPath part)
        {
            using var builder = new SKPathBuilder();
            builder.AddRoundRect(new SKRoundRect(body, radius));
            using var whole = builder.Detach();
            if (whole.Op(part, SKPathOp.Intersect) is not { } fill)
                return null;
            if (outlineWidth <= 0)
                return new(fill, null);
            using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = outlineWidth, StrokeJoin = SKStrokeJoin.Round };
            using var ring = pen.GetFillPath(whole);
            return ring?.Op(part, SKPathOp.Intersect) is { } outline ? new(fill, outline) : null;
        }
    }
}
