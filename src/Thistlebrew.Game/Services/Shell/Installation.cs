using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Services.Shell;

/// <summary>What tells this copy of the game from others.</summary>
public static class Installation
{
    private const string DeviceIdKey = "DeviceId";

    public static string AppVersion => typeof(Installation).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Made up on first use, so that it gives nothing away about the machine.</summary>
    public static string DeviceId => KeepId(DeviceIdKey);

    /// <summary>The id stored under a key, after storing a new one if there is none.</summary>
    internal static string KeepId(string key)
    {
        if (SettingsStore.GetString(key) == "")
            SettingsStore.SetString(key, Chance.NewId());
        return SettingsStore.GetString(key);
    }
}
