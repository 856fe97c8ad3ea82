using Thistlebrew.Engine.Text;

namespace Thistlebrew.Game.Ui.Effects;

/// <summary>A text that runs clockwise over the top of a circle whose centre lies below it.</summary>
public sealed class CurvedGlyphmesh : Label
{
    private const float Smallest = 0.001f;

    public float Radius { get; set => field = Bend(value); } = 0.5f;

    /// <summary>Multiplies the radius, to give units.</summary>
    public float ScaleFactor { get; set => field = Bend(value); } = 100;

    /// <summary>The degrees of the circle that the text may take up.</summary>
    public float WrapAngle { get; set; } = 360;

    public float Circumference => Radius * MathF.Tau * ScaleFactor;

    // The arc leaves the rectangle, so it cannot be copied from there.
    protected override int? Look => null;

    protected override bool StaysInRect => false;

    protected override GlyphPose PoseAt(Vector2 straight)
    {
        var radius = Radius * ScaleFactor;
        var angle = straight.X / radius;
        var (sin, cos) = MathF.SinCos(angle);
        return new(new Vector2(sin, cos) * (straight.Y + radius) - new Vector2(0, radius), -float.RadiansToDegrees(angle));
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        HandleFrame();
    }

    protected override void HandleFrame() => Object.Size = Object.Size with { X = Circumference * WrapAngle / 360 };

    private float Bend(float value)
    {
        Reflow();
        return value > 0 ? value : Smallest;
    }
}
