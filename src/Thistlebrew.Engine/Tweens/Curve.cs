using System.Text.Json.Serialization;

namespace Thistlebrew.Engine.Tweens;

/// <summary>A hand-drawn function: straight lines through keys in order of x, level beyond the ends.</summary>
[method: JsonConstructor]
public sealed record Curve(params Vector2[] Keys)
{
    public float Evaluate(float x)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].X < x)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[next == 0 ? 0 : ^1].Y;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }
}
