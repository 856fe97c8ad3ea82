using System.Text.Json;

namespace Thistlebrew.Engine.Storage;

/// <summary>Numbers and texts by key. Reading a value as the wrong kind gives the fallback.</summary>
public static class SettingsStore
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions FileFormat = new(Json.Plain) { WriteIndented = true };

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    private static Dictionary<string, object> Values { get => field ??= []; set; }

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>The stored value as it is: a <see cref="double"/>, a <see cref="string"/> or null.</summary>
    public static object? GetRaw(string key) => Values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) =>
        GetRaw(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => GetRaw(key) is double number ? (float)number : fallback;
    public static string GetString(string key, string fallback = "") => GetRaw(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);
    public static void SetString(string key, string value) => Set(key, value);

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? (double)value : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Commits.NoteChange();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Commits.NoteChange();
    }

    /// <summary>Commits at the end of this frame instead of within the next second.</summary>
    public static void Save() => Commits.Hurry();

    internal static void Load(string? newerThanTheFile) =>
        Values = (newerThanTheFile is null ? null : Parse(newerThanTheFile))
            ?? DurableFile.Read(App.Host.Disk, FileName, Parse) ?? [];

    /// <summary>Copies the values now; the function returned turns the copy into text on any thread.</summary>
    internal static Func<string> Snapshot()
    {
        var copy = new Dictionary<string, object>(Values);
        return () => JsonSerializer.Serialize(copy, FileFormat);
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(GetRaw(key)))
            return;
        Values[key] = value;
        Commits.NoteChange();
    }

    private static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    // Anything but a number or a text is kept as its JSON, for the key's owner to judge.
    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.String => value.GetString()!,
        _ => value.GetRawText(),
    };
}
