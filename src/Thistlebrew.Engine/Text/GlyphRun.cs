using SkiaSharp;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Engine.Text;

/// <summary>Where a glyph stands: the middle of its baseline, and its turn in degrees anticlockwise.</summary>
public readonly record struct GlyphPose(Vector2 Position, float Rotation = 0);

/// <summary>The glyphs of a label that share a weight and a colour, ready to draw.</summary>
internal sealed record GlyphRun(SKTextBlob Blob, Color? Color)
{
    public static GlyphRun[] Build(TextLayout layout, Func<Vector2, GlyphPose> pose) =>
    [
        .. layout.Placed.Where(placed => placed.Letter is { Icon: null, Character: not ' ' })
            .GroupBy(placed => (placed.Letter.Bold, placed.Letter.Color))
            .Select(group => new GlyphRun(BlobOf([.. group], Fonts.Get(group.Key.Bold, layout.FontSize), pose), group.Key.Color)),
    ];

    private static SKTextBlob BlobOf(PlacedLetter[] letters, SKFont font, Func<Vector2, GlyphPose> pose)
    {
        var glyphs = letters.Select(placed => placed.Letter.Glyph).ToArray();
        var places = letters.Select(placed =>
        {
            var half = placed.Letter.Advance * font.Size / 2;
            var (position, rotation) = pose(placed.Origin + new Vector2(half, 0));
            return SKRotationScaleMatrix.CreateDegrees(1, -rotation, position.X, -position.Y, half, 0);
        }).ToArray();
        using var builder = new SKTextBlobBuilder();

        // Upright glyphs come from the glyph cache; turned ones are much slower.
        if (places.All(place => place.SSin == 0))
            builder.AddPositionedRun(glyphs, font, places.Select(place => new SKPoint(place.TX, place.TY)).ToArray());
        else
            builder.AddRotationScaleRun(glyphs, font, places);
        return builder.Build()!;
    }
}
