using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Lab.Saves;

/// <summary>Where the lab's record comes from.</summary>
public interface ILoader
{
    SaveDataObject? Load();
}

/// <summary>Where the lab's record goes.</summary>
public interface ISaver
{
    bool Save(SaveDataObject data);
}

/// <summary>Reads the lab's record from the settings store. A damaged one is kept aside and counts as none.</summary>
public sealed class KeystashLoader : ILoader
{
    public SaveDataObject? Load()
    {
        var text = SettingsStore.GetString(KeystashSaver.SaveKey);
        if (text == "")
            return null;
        if (Json.TryRead<SaveDataObject>(text) is { LevelIndex: >= 0, CurrencyAmount: >= 0, Volume: >= 0 and <= 1 } data)
            return data;
        Log.Warning("The lab's saved record is damaged; it is kept aside and the lab starts afresh");
        SettingsStore.SetString($"{KeystashSaver.SaveKey}.damaged", text);
        return null;
    }
}

/// <summary>Writes the lab's record to the settings store, and the store to the disk.</summary>
public sealed class KeystashSaver : ISaver
{
    public const string SaveKey = "dataObjectSaveKey";

    public bool Save(SaveDataObject data)
    {
        SettingsStore.SetString(SaveKey, Json.Write(data));
        SettingsStore.Save();
        return true;
    }
}
