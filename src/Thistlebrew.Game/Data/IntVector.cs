using System.Text.Json.Serialization;

namespace Thistlebrew.Game.Data;

/// <summary>A pair of whole numbers: a cell's index, the board's size, or a chapter and a stage.</summary>
public readonly record struct IntVector([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    public static IntVector operator +(IntVector a, IntVector b) => new(a.X + b.X, a.Y + b.Y);

    public override string ToString() => $"({X}, {Y})";
}
