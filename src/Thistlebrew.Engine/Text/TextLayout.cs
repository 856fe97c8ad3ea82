/*
 * Parses a text into letters, breaks them into lines, shrinks the font while they overflow, then
 * places each letter, all within the constructor. Advances and line widths are kept at size 1 and
 * multiplied by FontSize, so a new size needs new line breaks but no new parse.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Text;

/// <summary>A letter with the left end of its baseline, in the label's own space.</summary>
internal readonly record struct PlacedLetter(Letter Letter, Vector2 Origin);

/// <summary>A text broken into lines and placed in a rectangle, at the largest allowed size at which it fits.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Absorbs rounding when Label has sized its object to exactly this extent.
    /// </summary>
    private const float Tolerance = 0.5f;

    private readonly List<Letter> _letters;
    /// <summary>
    /// End is exclusive and leaves out the space or newline that broke the line.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly TextStyle _style;

    public TextLayout(string text, TextStyle style, Rect area)
    {
        (_letters, _style, Area) = (Markup.Parse(text, style.Bold), style, area);
        FontSize = style.Size;
        BreakLines();
        // A null SmallestSize makes the comparison false, so nothing shrinks. Size 20.5 with
        // smallest 18 stops at 18.5.
        while (Overflows && FontSize - 1 >= style.SmallestSize)
        {
            FontSize--;
            BreakLines();
        }
        Place();
    }

    public Rect Area { get; }
    public float FontSize { get; }
    public Vector2 Extent { get; private set; }
    public List<PlacedLetter> Placed { get; } = [];

    // The leading above the first line and below the last is empty, so it may stick out.
    public bool Overflows =>
        Extent.X > Area.Width + Tolerance || Extent.Y - (_style.LineHeight - 1) * FontSize > Area.Height + Tolerance;

    private void BreakLines()
    {
        _lines.Clear();
        var limit = _style.Wraps ? (Area.Width + Tolerance) / FontSize : float.MaxValue;
        var (start, lastSpace, width, widthBeforeSpace) = (0, -1, 0f, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            if (_letters[i].Character is ' ' or '\n')
                (lastSpace, widthBeforeSpace) = (i, width);
            width += _letters[i].Advance;
            // A word wider than the limit has no space to break at and runs on until the next one.
            if (_letters[i].Character != '\n' && (width <= limit || lastSpace < start))
                continue;
            _lines.Add((start, lastSpace, widthBeforeSpace));
            // The part after the space moves down: "aa bb" with advances of 1 and limit 4 reaches
            // 5, ends a line of 2 and carries 5 - (2 + 1) = 2.
            width -= widthBeforeSpace + _letters[lastSpace].Advance;
            start = lastSpace + 1;
        }
        // Even an empty text gets one line, which Max below needs.
        _lines.Add((start, _letters.Count, width));
        Extent = new Vector2(_lines.Max(line => line.Width), _lines.Count * _style.LineHeight) * FontSize;
    }

    private void Place()
    {
        var top = Area.Min.Y + Extent.Y + (Area.Height - Extent.Y) * _style.Alignment.Y;
        // Centres capitals in the line's height; y grows upwards.
        var baseline = top - (_style.LineHeight + Fonts.CapitalHeight) / 2 * FontSize;
        foreach (var (start, end, width) in _lines)
        {
            var x = Area.Min.X + (Area.Width - width * FontSize) * _style.Alignment.X;
            for (var i = start; i < end; i++)
            {
                Placed.Add(new(_letters[i], new(x, baseline)));
                x += _letters[i].Advance * FontSize;
            }
            baseline -= _style.LineHeight * FontSize;
        }
    }
}
