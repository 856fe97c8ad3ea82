/*
 * Lets the content tables hold points and colours in compact forms; ContentFolder registers both
 * converters in TableFormat, and the JsonException they throw for a malformed value reaches the
 * caller of ParseTable as a ContentException naming the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Engine.Assets;

/// <summary>Reads and writes a point as [x, y].</summary>
internal sealed class PointConverter : JsonConverter<Vector2>
{
    /// <summary>
    /// The list pattern matches exactly two numbers, so [3, 4] becomes a point while [3], [3, 4, 5]
    /// and null are refused.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new(x, y)
            : throw new JsonException("A point is [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 point, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { point.X, point.Y }, options);
}

/// <summary>Reads and writes a colour as "#rrggbb" or "#rrggbbaa".</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is \"#rrggbb\".");

    public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
        writer.WriteStringValue(color.ToString());
}
