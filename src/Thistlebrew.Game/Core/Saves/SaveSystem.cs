using System.Text.Json;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Saves;

/// <summary>The records that live in JSON files of their own. A failure here never stops the game.</summary>
public static class SaveSystem
{
    public static string ToPath(string key) => DataFiles.PathOf(FileOf(key));

    /// <summary>The record reaches the disk with the next commit, together with the stats.</summary>
    public static void Save<TRecord>(string key, TRecord data, JsonSerializerOptions? dialect = null)
    {
        try
        {
            DataFiles.Write(FileOf(key), Json.Write(data, dialect ?? Json.Files));
            if (App.Host.Debug)
                Console.WriteLine("Object serialized and written to file successfully!");
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            Console.WriteLine($"An error occurred: {failure.Message}");
        }
    }

    /// <summary>A new record when there is no file; null when neither the file nor its last good copy can be read.</summary>
    public static TRecord? Load<TRecord>(string key, JsonSerializerOptions? dialect = null) where TRecord : class, new()
    {
        var problem = DataFiles.Exists(FileOf(key)) ? "the file holds no record" : null;
        if (DataFiles.Read(FileOf(key), Parse) is { } record)
            return record;
        if (problem is not null)
        {
            Log.Error($"Error loading game data: {problem}");
            return null;
        }
        Log.Warning("No saved data found.");
        return new();

        TRecord? Parse(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<TRecord>(text, dialect ?? Json.Files);
            }
            catch (Exception failure) when (failure is JsonException or ArgumentException)
            {
                problem = failure.Message;
                return null;
            }
        }
    }

    public static void Delete(string key)
    {
        Log.Info((DataFiles.Exists(FileOf(key)) ? "Deleted file: " : "File not found: ") + ToPath(key));
        DataFiles.Delete(FileOf(key));
    }

    private static string FileOf(string key) => key + ".dat";

    /// <summary>The keys of the game's save files.</summary>
    public static class Paths
    {
        public const string Collection = "Collection";
        public const string RandomCustomerSpawn = "RandomCustomerSpawn";
    }
}
