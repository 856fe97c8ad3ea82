using System.Text.Json;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Scenes.Boot;

/// <summary>Reads the texts in content/text: a folder for each language, and in it a file for each feature.</summary>
public static class LanguagePacks
{
    public static LocalizationModel Load() =>
        new(new Dictionary<string, LanguageModel> { [Config.DefaultLanguage] = Read("en", "English") });

    /// <summary>Joins files of texts into one pack. A key may stand only once in all of them.</summary>
    public static Dictionary<string, string> Merge(IEnumerable<(string Path, string Json)> files)
    {
        Dictionary<string, string> texts = [];
        Dictionary<string, string> homes = [];
        foreach (var (path, json) in files)
        {
            var table = ContentFolder.ParseTable<JsonElement>(path, json);
            ContentException.ThrowUnless(table.ValueKind == JsonValueKind.Object, path, "$", "it is not an object of texts");
            foreach (var entry in table.EnumerateObject())
            {
                var key = entry.Name;
                ContentException.ThrowUnless(entry.Value.ValueKind == JsonValueKind.String, path, key, "it is not a text");
                ContentException.ThrowUnless(homes.TryAdd(key, path), path, key, $"the key is already in {homes[key]}");
                texts[key] = entry.Value.ToString();
            }
        }
        return texts;
    }

    private static LanguageModel Read(string shortName, string displayName) => new(
        shortName,
        displayName,
        Merge(ContentFolder.List($"text/{shortName}", "*.json").Select(path => (path, ContentFolder.Read(path)))));
}
