/*
 * Turns linear progress into eased progress with one formula per family. Apply finds the family by
 * arithmetic on the enum value and derives all three variants from In, which holds the family's In
 * curve. Spring and Bounce supply the two families that need longer formulas.
 */
namespace Thistlebrew.Engine.Tweens;

/// <summary>How a tween's progress is spread over its time. The first is the default.</summary>
public enum Ease
{
    /// <summary>
    /// The order matters: Apply counts on groups of three, Out, In, InOut, with Linear after them.
    /// </summary>
    OutQuad, InQuad, InOutQuad,
    OutSine, InSine, InOutSine,
    OutCubic, InCubic, InOutCubic,
    OutQuart, InQuart, InOutQuart,
    OutExpo, InExpo, InOutExpo,
    OutCirc, InCirc, InOutCirc,
    OutBack, InBack, InOutBack,
    OutElastic, InElastic, InOutElastic,
    OutBounce, InBounce, InOutBounce,
    Linear,
}

/// <summary>The easing formulas. Each family is one curve, played forwards, backwards or both ways.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    public static float Apply(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // The ends skip the formulas, as not all of them hit 0 exactly: the Expo one gives about
        // 0.001 there.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        // InOutCubic is 8: its remainder 2 leads back to OutCubic, 6, and then picks the last arm.
        var family = ease - (int)ease % 3;
        return (ease - family) switch
        {
            0 => 1 - In(family, 1 - t, overshoot),
            1 => In(family, t, overshoot),
            _ => t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.OutQuad => t * t,
        Ease.OutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutCubic => t * t * t,
        Ease.OutQuart => t * t * t * t,
        Ease.OutExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutElastic => Spring(t - 1, Math.Max(1, overshoot)),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// An amplitude of at least 1 keeps the arcsine defined, and the phase it gives makes the
    /// result 1 at t = 0.
    /// </summary>
    private static float Spring(float t, float amplitude) =>
        -amplitude * MathF.Pow(2, 10 * t) * MathF.Sin(t * MathF.Tau / 0.3f - MathF.Asin(1 / amplitude));

    private static float Bounce(float t)
    {
        // For t = 0.5 the scaled time is 1.375, which gives 0.125 * 0.125 + 0.75 = 0.765625.
        // Neighbouring arcs meet at 1.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + floor;
    }
}
