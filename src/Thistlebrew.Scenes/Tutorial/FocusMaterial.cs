using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Tutorial.Presentation;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>Fills a graphic with the material's colour, but for a round hole with a golden rim.</summary>
public sealed class FocusMaterial : Material
{
    // The hole's share of the lit disc, the rest of which fades into the dark.
    private const float Hole = 0.86f;

    private static readonly SKColor Gold = new(255, 214, 90);

    private SKShader? _rim;
    private Color _rimFadesTo;

    // Only the square round the hole is shaded; the rest of the screen is a flat fill, which even the CPU draws quickly.
    public override void Draw(Graphic graphic, Painter painter, SKRect area)
    {
        var point = GetVector(ScreenFocusBehaviour.FocalPoint);
        var reach = Math.Max(1, GetFloat(ScreenFocusBehaviour.Radius) * area.Width / Hole);
        var square = SKRect.Create(area.Left + point.X - reach, area.Top + point.Y - reach, 2 * reach, 2 * reach);
        var canvas = painter.Canvas;

        canvas.Save();
        canvas.ClipRect(square, SKClipOperation.Difference);
        canvas.DrawRect(area, painter.Fill(Color.White));
        canvas.Restore();

        canvas.Save();
        canvas.ClipRect(square);
        canvas.Translate(square.MidX, square.MidY);
        canvas.Scale(reach);
        canvas.DrawPaint(painter.Fill(Rim(painter.Tint with { A = 1 })));
        canvas.Restore();
    }

    private SKShader Rim(Color dark)
    {
        if (_rim is not null && dark.ToSkia() == _rimFadesTo.ToSkia())
            return _rim;

        _rim?.Dispose();
        _rimFadesTo = dark;
        return _rim = SKShader.CreateRadialGradient(
            SKPoint.Empty, 1, [Gold.WithAlpha(0), Gold, dark.ToSkia().WithAlpha(190), dark.ToSkia()],
            [Hole - 0.04f, Hole, Hole + 0.035f, 1], SKShaderTileMode.Clamp);
    }
}
