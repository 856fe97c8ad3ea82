using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Text;

/// <summary>
/// Shows a text with <see cref="Markup"/>. It is laid out again only when the text, the style or the rectangle changes.
/// </summary>
public class Label : Graphic
{
    private TextLayout? _layout;
    private GlyphRun[]? _runs;
    private int _reflows;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reflow();
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Reflow();
        }
    } = new();

    /// <summary>Resizes the object to the text: its height when the text wraps, else its width too.</summary>
    public bool FitsText { get; set; }

    /// <summary>The size in use, after any shrinking to fit.</summary>
    public float FontSize => Layout.FontSize;
    public Vector2 TextSize => Layout.Extent;
    public bool Overflows => Layout.Overflows;

    protected internal override int? Look => Overflows ? null : _reflows;

    private TextLayout Layout
    {
        get
        {
            if (_layout is not null && _layout.Area == Object.LocalRect)
                return _layout;
            DropRuns();
            return _layout = new(Text, Style, Object.LocalRect);
        }
    }

    /// <summary>
    /// The box, in the object's own space, of the character at an index of <see cref="Text"/>; null if it is not shown.
    /// </summary>
    public Rect? CharacterRect(int index) =>
        Layout.Placed.FindIndex(placed => placed.Letter.Index == index) is >= 0 and var found
            ? BoxOf(Layout.Placed[found])
            : null;

    public override void Draw(Painter painter, SKRect area)
    {
        var layout = Layout;
        var runs = _runs ??= GlyphRun.Build(layout, PoseAt);
        if (Style.ShadowDrop > 0)
            DrawSilhouette(painter, runs, Style.ShadowColor, Style.ShadowDrop * FontSize);
        if (Style.OutlineWidth > 0)
            DrawSilhouette(painter, runs, Style.OutlineColor, 0);
        var top = area.Top + (area.Height - layout.Extent.Y) * (1 - Style.Alignment.Y);
        foreach (var run in runs)
            painter.Canvas.DrawText(run.Blob, 0, 0, painter.Fill(run.Color ?? Style.Shade, top, top + layout.Extent.Y));
        foreach (var placed in layout.Placed)
        {
            if (placed.Letter.Icon is not { } icon)
                continue;
            var box = Rect.Around(PoseAt(BoxOf(placed).Center).Position, new(Markup.IconSize * FontSize));
            painter.DrawPicture(icon, new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y));
        }
    }

    /// <summary>Where to put a glyph that a straight line of text would have at a point. Override it to bend the text.</summary>
    protected virtual GlyphPose PoseAt(Vector2 straight) => new(straight);

    /// <summary>Lays the text out anew.</summary>
    protected void Reflow()
    {
        _layout = null;
        _reflows++;
        if (IsRunning)
            FitToText();
    }

    protected override void HandleEnabled() => FitToText();
    protected override void HandleDestroyed() => DropRuns();

    private void FitToText()
    {
        if (!FitsText)
            return;
        var extent = new TextLayout(Text, Style with { SmallestSize = null }, Object.LocalRect).Extent;
        Object.Size = new(Style.Wraps ? Object.Size.X : extent.X, extent.Y);
    }

    private Rect BoxOf(PlacedLetter placed) =>
        new(placed.Origin, placed.Origin + new Vector2(placed.Letter.Advance, Fonts.CapitalHeight) * FontSize);

    private void DrawSilhouette(Painter painter, GlyphRun[] runs, Color color, float drop)
    {
        var paint = Style.OutlineWidth > 0 ? painter.Stroke(color, 2 * Style.OutlineWidth * FontSize) : painter.Fill(color);
        foreach (var run in runs)
            painter.Canvas.DrawText(run.Blob, 0, drop, paint);
    }

    private void DropRuns()
    {
        foreach (var run in _runs ?? [])
            run.Blob.Dispose();
        _runs = null;
    }
}
