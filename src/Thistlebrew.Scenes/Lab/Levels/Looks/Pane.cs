using SkiaSharp;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>A filled outline: the body of a vessel, or what is in it.</summary>
public sealed class Pane : Graphic
{
    private static readonly Color Gleam = Color.Hex(0xffffff, 0.3f);
    private static readonly Color Depth = Color.Hex(0x9fdcff, 0.14f);

    private SKPath? _path;

    /// <summary>In the object's own space.</summary>
    public required IReadOnlyList<Vector2> Points { get; init; }
    public Gradient Shade { get; init; } = Color.White;

    /// <summary>Draws the reflections of curved glass inside its walls.</summary>
    public bool Shines { get; init; }

    protected override bool StaysInRect => false;

    public override void Draw(Painter painter, SKRect area)
    {
        var (canvas, path) = (painter.Canvas, _path ??= Painter.PathThrough(Points, closed: true));
        canvas.DrawPath(path, painter.Fill(Shade, path.Bounds.Top, path.Bounds.Bottom));
        if (!Shines)
            return;

        // The outline, moved sideways and cut to itself, leaves a streak along one wall only.
        canvas.Save();
        canvas.ClipPath(path);
        canvas.Translate(-0.16f, 0);
        canvas.DrawPath(path, painter.Stroke(Depth, 0.26f));
        canvas.Translate(0.48f, 0);
        canvas.DrawPath(path, painter.Stroke(Gleam, 0.09f));
        canvas.Restore();
    }

    protected override void HandleDestroyed() => _path?.Dispose();
}
