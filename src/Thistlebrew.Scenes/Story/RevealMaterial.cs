using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Progress.Story.Items;

namespace Thistlebrew.Scenes.Story;

/// <summary>Replaces a graphic by another picture inside a circle that widens from a point, with a glowing edge.</summary>
public sealed class RevealMaterial : Material
{
    private const float Feather = 46;
    private const float GlowWidth = 90;

    private static readonly SKColor Gold = new(255, 214, 90);
    private static readonly SKPaint Added = new() { BlendMode = SKBlendMode.Plus };

    public override void Draw(Graphic graphic, Painter painter, SKRect area)
    {
        var source = GetVector(RevealProperties.SourcePoint);
        var center = new SKPoint(area.Left + source.X * area.Width, area.Bottom - source.Y * area.Height);
        var farthest = Vector2.Max(source.AsVector2(), Vector2.One - source.AsVector2()) * new Vector2(area.Width, area.Height);
        var edge = float.Lerp(-GlowWidth / 2, farthest.Length() + GlowWidth, GetFloat(RevealProperties.Blend));
        var canvas = painter.Canvas;

        // The old picture is cut away exactly where the new one is kept, so nothing shabby shows round a smaller mended shape.
        canvas.SaveLayer(area, null);
        graphic.Draw(painter, area);
        DrawRing(SKBlendMode.DstOut, Feather, SKColors.Black, SKColors.Transparent);
        canvas.SaveLayer(area, Added);
        if (GetPicture(RevealProperties.NewPicture) is { } mended)
            painter.DrawPicture(mended, area);
        DrawRing(SKBlendMode.DstIn, Feather, SKColors.Black, SKColors.Transparent);
        canvas.Restore();
        DrawRing(SKBlendMode.SrcATop, GlowWidth, Gold.WithAlpha(0), Gold.WithAlpha(120), SKColors.White, Gold.WithAlpha(0));
        canvas.Restore();

        // The colours run outwards across the edge, and the first and last of them go on beyond it.
        void DrawRing(SKBlendMode blend, float halfWidth, params SKColor[] colors)
        {
            var (inner, outer) = (Math.Max(0, edge - halfWidth), Math.Max(1, edge + halfWidth));
            var stops = colors.Select((_, index) => float.Lerp(inner / outer, 1, index / (colors.Length - 1f))).ToArray();
            using var shader = SKShader.CreateRadialGradient(center, outer, colors, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = blend };
            canvas.DrawPaint(paint);
        }
    }
}
