using SkiaSharp;

namespace Thistlebrew.Engine.Text;

/// <summary>The two embedded weights of the game's typeface, by size.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the size.</summary>
    internal const float CapitalHeight = 0.714f;

    private const float MeasuringSize = 100;

    private static readonly SKTypeface Regular = Embedded("Regular.ttf");
    private static readonly SKTypeface Bold = Embedded("Bold.ttf");
    private static readonly Dictionary<(bool, float), SKFont> Sized = [];
    private static readonly Dictionary<(bool, char), (ushort, float)> Measured = [];

    public static SKFont Get(bool bold, float size)
    {
        if (!Sized.TryGetValue((bold, size), out var font))
            Sized[(bold, size)] = font =
                new(bold ? Bold : Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        return font;
    }

    /// <summary>A character's glyph, and its advance at size 1.</summary>
    internal static (ushort Glyph, float Advance) Measure(bool bold, char character)
    {
        if (Measured.TryGetValue((bold, character), out var known))
            return known;
        var font = Get(bold, MeasuringSize);
        var glyph = font.GetGlyph(character);
        return Measured[(bold, character)] = (glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    private static SKTypeface Embedded(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
