using Thistlebrew.Engine.Device;

namespace Thistlebrew.Engine.Storage;

/// <summary>
/// Makes a commit of several files one step. All their texts go into one file first, which is removed when each is in its own
/// place; a start that still finds it takes the texts from there.
/// </summary>
internal static class CommitPlan
{
    private const string FileName = "commit.json";

    public static bool Exists(IDisk disk) => disk.Exists(FileName);

    public static void Write(IDisk disk, Dictionary<string, string?> files)
    {
        disk.Write(DurableFile.DraftOf(FileName), Json.Write(files));
        disk.Move(DurableFile.DraftOf(FileName), FileName);
    }

    public static void Remove(IDisk disk) => disk.Delete(FileName);

    /// <summary>The texts of a commit that was cut short, by file name; null for a file that it deletes.</summary>
    public static Dictionary<string, string?> Read(IDisk disk)
    {
        try
        {
            var files = disk.Read(FileName) is { } text ? Json.TryRead<Dictionary<string, string?>>(text) : null;
            return files is not null && files.Keys.All(name => name != "" && Path.GetFileName(name) == name) ? files : [];
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be read: {failure.Message}");
            return [];
        }
    }
}
