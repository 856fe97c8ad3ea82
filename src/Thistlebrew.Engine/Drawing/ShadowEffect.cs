/*
 * Redraws the graphic's filling in a flat tint at an offset, then puts the painter's tint and
 * position back for the graphic itself.
 */
using SkiaSharp;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Draws its object's graphic once more behind it, shifted and darkened.</summary>
public sealed class ShadowEffect : Behaviour
{
    public Color Color { get; set; } = Color.Black with { A = 0.3f };
    public Vector2 Offset { get; init; } = new(0, -8);

    internal void DrawUnder(Graphic graphic, Painter painter, SKRect area)
    {
        var tint = painter.Tint;
        // Fades with its graphic: 0.3 under a half-transparent one becomes 0.15.
        painter.Tint = Color with { A = Color.A * tint.A };
        painter.Canvas.Translate(Offset.X, -Offset.Y);
        Filling.Draw(graphic, painter, area);
        painter.Canvas.Translate(-Offset.X, Offset.Y);
        painter.Tint = tint;
    }
}
