using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>How the generator's file is written: as every save file, but an item that has no id yet says null.</summary>
public static class GeneratorFile
{
    public static readonly JsonSerializerOptions Dialect = new(Json.Files)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { WriteMissingIdsAsNull } },
    };

    private static void WriteMissingIdsAsNull(JsonTypeInfo type)
    {
        if (type.Type != typeof(BoardItem))
            return;
        foreach (var property in type.Properties.Where(property => property.Name == nameof(BoardItem.InstanceId)))
            property.CustomConverter = new EmptyAsNull();
    }

    /// <summary>Writes an empty text as null, and reads null, or the empty text of older files, back as empty.</summary>
    private sealed class EmptyAsNull : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Null => "",
                JsonTokenType.String => reader.GetString() ?? "",
                _ => throw new JsonException($"An item id cannot be {reader.TokenType}."),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            if (value.Length == 0)
                writer.WriteNullValue();
            else
                writer.WriteStringValue(value);
        }
    }
}
