/*
 * Strokes a path that is built on the first draw after Points is assigned and then kept, so a list
 * changed in place shows only once Points is assigned again.
 */
using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>A round-ended line through points of the object's own space.</summary>
public sealed class Line : Graphic
{
    private SKPath? _path;

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            _path?.Dispose();
            _path = null;
        }
    } = [];

    public float Width { get; set; } = 1;
    public bool Closed { get; init; }

    protected internal override bool StaysInRect => false;

    public override void Draw(Painter painter, SKRect area) =>
        painter.Canvas.DrawPath(_path ??= Painter.PathThrough(Points, Closed), painter.Stroke(Color.White, Width));

    protected override void HandleDestroyed() => _path?.Dispose();
}
