using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Thistlebrew.Engine.Assets;

/// <summary>The read-only files that ship beside the program, by paths such as "data/items.json".</summary>
public static class ContentFolder
{
    /// <summary>
    /// How tables are written: camelCase, enumerations by name, [x, y] points, "#rrggbb" colours, no unknown fields.
    /// </summary>
    public static readonly JsonSerializerOptions TableFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new PointConverter(), new ColorConverter() },
    };

    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string Read(string path) =>
        Exists(path) ? File.ReadAllText(FullPath(path)) : throw new ContentException(path, "the file is missing");

    /// <summary>The paths of the matching files in a folder and below it, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        (Directory.Exists(FullPath(folder)) ? Directory.GetFiles(FullPath(folder), pattern, SearchOption.AllDirectories) : [])
        .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public static T ReadTable<T>(string path) => ParseTable<T>(path, Read(path));

    public static T ParseTable<T>(string path, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, TableFormat) ?? throw new ContentException(path, "the file is empty");
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            throw new ContentException(path, $"{(failure as JsonException)?.Path}: {failure.Message}");
        }
    }

    internal static string FullPath(string path)
    {
        var full = Path.GetFullPath(path, Root);
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new ContentException(path, "the path leaves the content folder");
    }
}

/// <summary>A content file that cannot be used, with its name and the reason.</summary>
public sealed class ContentException(string file, string reason) : Exception($"content/{file}: {reason}")
{
    /// <summary>Fails, naming the file and the entry, unless a rule of the table holds.</summary>
    public static void ThrowUnless([DoesNotReturnIf(false)] bool holds, string file, string entry, string whatIsWrong)
    {
        if (!holds)
            throw new ContentException(file, $"{entry}: {whatIsWrong}");
    }
}
