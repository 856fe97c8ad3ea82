using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Thistlebrew.Engine.Storage;

/// <summary>The JSON dialects of saved state.</summary>
public static class Json
{
    /// <summary>
    /// For plain records kept in the settings store: public members by their own names, enumerations as numbers.
    /// </summary>
    public static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>For save files and remote settings: as <see cref="Plain"/>, but lenient about case and quoted numbers.</summary>
    public static readonly JsonSerializerOptions Files = new(Plain)
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public static string Write<T>(T value, JsonSerializerOptions? dialect = null) =>
        JsonSerializer.Serialize(value, dialect ?? Plain);

    /// <summary>The record in a text, or null when the text is not one.</summary>
    public static T? TryRead<T>(string text, JsonSerializerOptions? dialect = null) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, dialect ?? Plain);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
