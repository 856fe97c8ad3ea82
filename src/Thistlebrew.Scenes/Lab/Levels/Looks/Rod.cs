/*
 * Draws round bars as four strokes along one path, each narrower than the last: ink outline,
 * shadow, light and gleam. A Finish supplies the last three colours. The path is made from Points
 * at the first Draw, kept for later ones and disposed of with the object.
 */
using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>What a rod is made of: its colour in shadow, in the light, and where it gleams.</summary>
internal sealed record Finish(Color Shadow, Color Light, Color Gleam)
{
    public static readonly Finish Glass = new(Color.Hex(0x7fb4dc), Color.Hex(0xcfeaf8), Color.White);
    public static readonly Finish Brass = new(Color.Hex(0xc97d18), Color.Hex(0xf6c042), Color.Hex(0xfff3b8));
    public static readonly Finish Copper = new(Color.Hex(0xa8502e), Color.Hex(0xe08a55), Color.Hex(0xffd0a8));
    public static readonly Finish Wood = new(Color.Hex(0x8f5a34), Color.Hex(0xc48a52), Color.Hex(0xe0b078));
    public static readonly Finish Iron = new(Color.Hex(0x4a4066), Color.Hex(0x7d7396), Color.Hex(0xb3aacb));
}

/// <summary>An outlined, round bar along a line, lit from the top left.</summary>
internal sealed class Rod : Graphic
{
    private const float OutlineWidth = 4 * Plan.Unit;

    private SKPath? _path;

    public required IReadOnlyList<Vector2> Points { get; init; }
    public required float Width { get; init; }
    public required Finish Finish { get; init; }

    /// <summary>
    /// The bar follows Points and not the object's rectangle, so it may reach outside it.
    /// </summary>
    protected override bool StaysInRect => false;

    public override void Draw(Painter painter, SKRect area)
    {
        var path = _path ??= Painter.PathThrough(Points, closed: false);
        // The outline adds 4 plan units on each side, so a bar 13 wide covers 21.
        Stroke(Theme.Ink, Width + 2 * OutlineWidth, 0);
        Stroke(Finish.Shadow, Width, 0);
        Stroke(Finish.Light, Width * 0.68f, Width * 0.11f);
        Stroke(Finish.Gleam, Width * 0.22f, Width * 0.1f);

        // The canvas is not put back between strokes, so the lifts add up: the light is moved by
        // 0.11 of the width and the gleam by 0.21 in all. Changing the order of the strokes would
        // move them.
        void Stroke(Color color, float width, float lift)
        {
            painter.Canvas.Translate(-lift, -lift);
            painter.Canvas.DrawPath(path, painter.Stroke(color, width));
        }
    }

    protected override void HandleDestroyed() => _path?.Dispose();
}
