using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Ui.Effects;

namespace Thistlebrew.Scenes.Boot;

/// <summary>A warm light round the pointer, as if it were a lit wand. Only the disc of light is shaded.</summary>
internal sealed class WandLight : Material
{
    private const float Reach = 190;

    private static readonly SKColor Warm = new(255, 228, 150);

    private SKShader? _glow;

    public override void Draw(Graphic graphic, Painter painter, SKRect area)
    {
        // A pointer that has never come over the window stands at the origin.
        var pointer = GetVector(MouseShaderBinder.Property);
        if (pointer == Vector4.Zero)
            return;

        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(area.Left + pointer.X * area.Width, area.Bottom - pointer.Y * area.Height);
        canvas.Scale(Reach);
        canvas.DrawCircle(0, 0, 1, painter.Fill(_glow ??= Glow()));
        canvas.Restore();
    }

    private static SKShader Glow() => SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, [Warm.WithAlpha(165), Warm.WithAlpha(60), Warm.WithAlpha(0)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
}
