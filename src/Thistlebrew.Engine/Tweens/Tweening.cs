/*
 * Builds tweens that only pass time or that write a changing value through a setter. The Value
 * overloads go through Between, which pairs a way to mix the type with a way to measure distance,
 * while Blend keeps running state of its own. The extension methods only bind one property's
 * getter and setter to one of these two. Start values are read inside the function handed to
 * MotionTween, so they are taken when that function runs and not when the tween is built.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Tweens;

/// <summary>Tweens of plain values and of graphics.</summary>
public static class Tweening
{
    /// <summary>A tween that only takes time.</summary>
    public static Tween Timer(INode? target, float seconds) =>
        new MotionTween(target, seconds, static () => new(static _ => { }));

    public static Tween Value(INode? target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    public static Tween Value(INode? target, Func<float> get, float to, float seconds, Action<float> set) =>
        Between(target, get, to, seconds, set, float.Lerp, static (a, b) => Math.Abs(b - a));

    public static Tween Value(INode? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(target, get, to, seconds, set, Vector2.Lerp, Vector2.Distance);

    /// <summary>
    /// The distance handed over is 1 whatever the two colours are, even when they are equal.
    /// </summary>
    public static Tween Value(INode? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Between(target, get, to, seconds, set, Color.Lerp, static (_, _) => 1);

    /// <summary>Adds each step's change to the colour instead of setting it, so that several such tweens add up.</summary>
    public static Tween Blend(INode? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new MotionTween(target, seconds, () =>
        {
            // The whole change is fixed once, and each step adds only the part since the last.
            // With progress 0.25 and then 0.6, the second step adds 0.35 of it; going back to 0.25
            // takes that 0.35 away again.
            var change = to - get();
            var applied = 0f;
            return new(progress =>
            {
                set(get() + change * (progress - applied));
                applied = progress;
            });
        });

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Value(graphic, () => graphic.Color, color, seconds, value => graphic.Color = value);

    public static Tween BlendTo(this Graphic graphic, Color color, float seconds) =>
        Blend(graphic, () => graphic.Color, color, seconds, value => graphic.Color = value);

    /// <summary>
    /// Each step reads the colour afresh and replaces only its alpha, so a tint that changes
    /// meanwhile is kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Value(graphic, () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color with { A = value });

    /// <summary>Fades an object with everything under it.</summary>
    public static Tween FadeTo(this SceneObject target, float opacity, float seconds) =>
        Value(target, () => target.Opacity, opacity, seconds, value => target.Opacity = value);

    public static Tween FillTo(this Graphic graphic, float amount, float seconds) =>
        Value(graphic, () => graphic.FillAmount, amount, seconds, value => graphic.FillAmount = value);

    private static MotionTween Between<T>(
        INode? target, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> mix, Func<T, T, float> distance) =>
        new(target, seconds, () =>
        {
            var from = get();
            return new(progress => set(mix(from, to, progress)), distance(from, to));
        });
}
