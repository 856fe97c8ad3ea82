using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Draws as much of a graphic as its fill amount shows.</summary>
internal static class Filling
{
    // Kept by whole degree, so that a resting dial allocates nothing.
    private static readonly Dictionary<(SKRect, int), SKPath> Wedges = [];

    /// <summary>The fill amount as it is drawn: a dial moves in whole degrees.</summary>
    public static float ShownAmount(Graphic graphic) =>
        graphic.FillStyle == FillStyle.Clockwise ? DegreesOf(graphic) / 360f : graphic.FillAmount;

    public static void Draw(Graphic graphic, Painter painter, SKRect area)
    {
        // A dial changes too often to be kept as pixels, and on the CPU a clip costs many times what the dial does.
        if (graphic is { FillStyle: FillStyle.Clockwise, FillAmount: < 1, Material: null }
            && graphic.DrawPart(painter, area, WedgeOf(area, Math.Min(359, DegreesOf(graphic)))))
            return;
        var depth = painter.Canvas.Save();
        if (graphic.FillAmount < 1)
            Clip(painter.Canvas, graphic, area);
        if (graphic.Material is { } material)
            material.Draw(graphic, painter, area);
        else
            graphic.Draw(painter, area);
        painter.Canvas.RestoreToCount(depth);
    }

    private static int DegreesOf(Graphic graphic) => (int)MathF.Ceiling(graphic.FillAmount * 360);

    private static void Clip(SKCanvas canvas, Graphic graphic, SKRect area)
    {
        if (graphic.FillStyle == FillStyle.Clockwise)
        {
            canvas.ClipPath(WedgeOf(area, Math.Min(359, DegreesOf(graphic))), antialias: true);
            return;
        }
        if (graphic.FillStyle == FillStyle.Rightwards)
            area.Right = area.Left + area.Width * graphic.FillAmount;
        else
            area.Top = area.Bottom - area.Height * graphic.FillAmount;
        canvas.ClipRect(area);
    }

    private static SKPath WedgeOf(SKRect area, int degrees)
    {
        if (Wedges.TryGetValue((area, degrees), out var wedge))
            return wedge;
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, degrees, forceMoveTo: false);
        builder.Close();
        return Wedges[(area, degrees)] = builder.Detach();
    }
}
