using Thistlebrew.Engine.Device;

namespace Thistlebrew.Engine.Storage;

/// <summary>Writes and reads a file so that a kill or a full disk at any step leaves a whole copy.</summary>
internal static class DurableFile
{
    public static string BackupOf(string name) => name + ".bak";
    public static string DraftOf(string name) => name + ".tmp";

    // A kill between the two renames of a write leaves only the last good copy.
    public static bool Exists(IDisk disk, string name) => disk.Exists(name) || disk.Exists(BackupOf(name));

    public static void Write(IDisk disk, string name, string text)
    {
        var fresh = DraftOf(name);
        disk.Write(fresh, text);
        if (disk.Exists(name))
            disk.Move(name, BackupOf(name));
        disk.Move(fresh, name);
    }

    public static void Delete(IDisk disk, string name)
    {
        disk.Delete(BackupOf(name));
        disk.Delete(name);
    }

    /// <summary>Parses the file, or else its last good copy. One that does not parse is kept aside.</summary>
    public static T? Read<T>(IDisk disk, string name, Func<string, T?> parse) where T : class =>
        ReadCopy(disk, name, parse) ?? ReadCopy(disk, BackupOf(name), parse);

    private static T? ReadCopy<T>(IDisk disk, string name, Func<string, T?> parse) where T : class
    {
        try
        {
            if (disk.Read(name) is not { } text)
                return null;
            if (parse(text) is { } parsed)
                return parsed;
            Log.Warning($"{name} is damaged and is kept as {name}.damaged");
            disk.Move(name, name + ".damaged");
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} could not be read: {failure.Message}");
        }
        return null;
    }
}
