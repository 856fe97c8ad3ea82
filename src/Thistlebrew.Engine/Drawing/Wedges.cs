using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>The pie slices that cut clockwise fills, kept by whole degree so that a resting dial allocates nothing.</summary>
internal static class Wedges
{
    private static readonly Dictionary<(SKRect, int), SKPath> Known = [];

    public static SKPath Of(SKRect area, float amount)
    {
        var degrees = Math.Min(359, (int)MathF.Ceiling(amount * 360));
        if (Known.TryGetValue((area, degrees), out var wedge))
            return wedge;
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, degrees, forceMoveTo: false);
        builder.Close();
        return Known[(area, degrees)] = builder.Detach();
    }
}
