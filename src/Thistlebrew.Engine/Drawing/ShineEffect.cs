/*
 * Advances a sweep in real time and paints it as a gradient band over the graphic. HandleFrame
 * moves Progress on, and the renderer calls DrawOver, inside a layer, only while IsShowing holds.
 */
using SkiaSharp;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Drawing;

/// <summary>A slanted highlight that sweeps across its object's graphic.</summary>
public sealed class ShineEffect : Behaviour
{
    private static readonly SKPaint Band = new()
    {
        BlendMode = SKBlendMode.SrcATop,
        Shader = SKShader.CreateLinearGradient(
            new(-0.2f, -0.08f), new(0.2f, 0.08f),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
    };

    public float Seconds { get; init; } = 0.7f;

    /// <summary>The rest between sweeps; with none it sweeps once.</summary>
    public float? RepeatAfter { get; init; }

    /// <summary>How far the sweep has come, from 0 to 1.</summary>
    public float Progress { get; set; }
    public bool IsPlaying { get; set; }

    internal bool IsShowing => IsRunning && Progress is > 0 and < 1;

    public void Play() => (Progress, IsPlaying) = (0, true);
    public void Stop() => (Progress, IsPlaying) = (0, false);

    protected internal override void HandleFrame()
    {
        if (!IsPlaying)
            return;
        Progress += Clock.RealDelta / Seconds;
        // Progress runs on past 1 during the rest, when nothing shows. With 0.7 seconds and a rest
        // of 1.4, it starts again at 3.
        if (Progress >= 1 + (RepeatAfter ?? 0) / Seconds)
            (Progress, IsPlaying) = (0, RepeatAfter is not null);
    }

    internal void DrawOver(SKCanvas canvas, SKRect area)
    {
        // The band's centre travels from 0.45 widths left of the area to 0.45 right of it.
        canvas.Translate(area.Left + area.Width * float.Lerp(-0.45f, 1.45f, Progress), area.MidY);
        canvas.Scale(area.Width);
        canvas.DrawPaint(Band);
    }
}
