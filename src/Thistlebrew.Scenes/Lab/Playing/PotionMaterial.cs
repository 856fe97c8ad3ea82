/*
 * Draws the liquid in the current liquid colour, then twelve bubbles on top. Each bubble's place
 * follows from its index and the real time alone, so no state is kept between frames.
 */
using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Mixing;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>Colours a liquid, and lets bubbles rise through it.</summary>
internal sealed class PotionMaterial : Material
{
    private const int Bubbles = 12;

    // Steps of the golden ratio scatter the bubbles evenly without any chance.
    private const float Scatter = 0.618f;

    public override void Draw(Graphic graphic, Painter painter, SKRect area)
    {
        // The painter's tint is put back after the liquid, so its colour does not carry over to
        // later drawing.
        var tint = painter.Tint;
        painter.Tint = tint * GetColor(PotionMixingEffectController.LiquidColor);
        graphic.Draw(painter, area);
        painter.Tint = tint;

        var froth = painter.Fill(GetColor(PotionMixingEffectController.BubbleColor));
        for (var i = 0; i < Bubbles; i++)
        {
            var across = i * Scatter % 1;
            // A bubble has one of five speeds, 0.3 to 0.5 of the way a second, and starts again at
            // the bottom after a full rise.
            var risen = (float)((Clock.RealTime * (0.3 + 0.05 * (i % 5)) + i / (double)Bubbles) % 1);
            var (x, y) = (area.Left + area.Width * (0.18f + 0.64f * across), area.Bottom - area.Height * (0.08f + 0.86f * risen));
            painter.Canvas.DrawCircle(x, y, 0.05f + 0.04f * (i % 3) + 0.05f * risen, froth);
        }
    }
}
