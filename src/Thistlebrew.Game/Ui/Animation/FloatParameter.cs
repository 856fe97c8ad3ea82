using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>A fixed number, or a range (from x to y) that is drawn from anew each time.</summary>
public readonly record struct FloatParameter(bool UseVector, float Value, Vector2 Vector)
{
    public static implicit operator FloatParameter(float value) => new(false, value, default);
    public static implicit operator FloatParameter((float Min, float Max) range) => new(true, 0, new(range.Min, range.Max));

    public float GetValue() => UseVector ? Vector.X + (Vector.Y - Vector.X) * Chance.Cosmetic.NextSingle() : Value;
}
