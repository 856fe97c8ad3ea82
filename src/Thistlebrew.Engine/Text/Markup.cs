using System.Globalization;
using System.Text.RegularExpressions;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Engine.Text;

/// <summary>One character or inline icon of a text, with its place in the source and its advance at size 1.</summary>
internal readonly record struct Letter(
    int Index, char Character, ushort Glyph, float Advance, bool Bold, Color? Color, Picture? Icon);

/// <summary>
/// Reads the mark-up of a text: <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;b&gt;</c>, and <c>&lt;sprite=N&gt;</c> or
/// <c>&lt;sprite=icons/coin&gt;</c>.
/// </summary>
public static partial class Markup
{
    internal const float IconSize = 1.25f;

    /// <summary>The pictures that sprite numbers stand for.</summary>
    public static IList<Picture> NumberedIcons => field ??= [];

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The text in capitals, with its tags left as they are.</summary>
    public static string Capitalize(string text)
    {
        var capitals = text.ToUpperInvariant().ToCharArray();
        foreach (var tag in Tag().EnumerateMatches(text))
            text.CopyTo(tag.Index, capitals, tag.Index, tag.Length);
        return new(capitals);
    }

    internal static List<Letter> Parse(string text, bool bold)
    {
        var letters = new List<Letter>(text.Length);
        var (color, isBold) = ((Color?)null, bold);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<' || Tag().Match(text, i) is not { Success: true } tag || tag.Index != i)
            {
                var (glyph, advance) = Fonts.Measure(isBold, text[i]);
                letters.Add(new(i, text[i], glyph, text[i] == '\n' ? 0 : advance, isBold, color, null));
                continue;
            }
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
            if (name is "color" or "/color")
                color = Color.TryParse(value, out var parsed) ? parsed : null;
            else if (name is "b" or "/b")
                isBold = bold || name == "b";
            else
                letters.Add(new(i, '*', 0, IconSize, isBold, null, IconOf(value)));
            i += tag.Length - 1;
        }
        return letters;
    }

    private static Picture? IconOf(string value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? NumberedIcons.ElementAtOrDefault(number)
            : Picture.Find(value);

    [GeneratedRegex("<(?<name>/?color|/?b|sprite)(=(?<value>[^>]*))?>")]
    private static partial Regex Tag();
}
