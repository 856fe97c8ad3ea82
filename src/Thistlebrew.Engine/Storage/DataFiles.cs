namespace Thistlebrew.Engine.Storage;

/// <summary>Whole files in the data folder. A write can be read back at once and reaches the disk with the next commit.</summary>
public static class DataFiles
{
    /// <summary>What this run has written, by file name; null for a deleted file.</summary>
    internal static Dictionary<string, string?> Written => field ??= [];

    public static string PathOf(string name) => App.Host.Disk.PathOf(name);

    public static bool Exists(string name) =>
        Written.TryGetValue(name, out var text) ? text is not null : DurableFile.Exists(App.Host.Disk, name);

    /// <summary>
    /// The parsed file, or null when there is none. <paramref name="parse"/> answers null for a damaged text; that file is
    /// kept aside and its last good copy is tried.
    /// </summary>
    public static T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        if (Written.TryGetValue(name, out var text))
            return text is null ? null : parse(text);
        return DurableFile.Read(App.Host.Disk, name, parse);
    }

    public static void Write(string name, string text) => Put(name, text);
    public static void Delete(string name) => Put(name, null);

    private static void Put(string name, string? text)
    {
        if (Written.TryGetValue(name, out var earlier) && earlier == text)
            return;
        Written[name] = text;
        Commits.NoteChange();
    }
}
