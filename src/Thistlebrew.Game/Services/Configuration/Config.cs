/*
 * Reads tuning values by key through the definitions table. Each property passes its key to a
 * typed getter, which looks the definition up, casts it to the matching class and asks it to read
 * the value, so every access goes through the definition again. Time spans are stored as text and
 * parsed on top of the text getter. DropDamagedValues clears stored values that their own
 * definitions refuse, and Destringify unwraps JSON that arrived as an escaped string.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Services.Configuration;

/// <summary>The tuning values: whatever remote configuration last stored, else the compiled default. Never cached.</summary>
public static partial class Config
{
    public const string DefaultLanguage = "English";

    /// <summary>The price of a lives refill in the lab's shop.</summary>
    public const int CoinCost = 70;

    public static bool SpecialOfferEnabled => GetBoolConfig(ConfigKeys.SpecialOfferEnabled);
    public static int SpecialOfferStartingIndex => GetIntConfig(ConfigKeys.SpecialOfferStartingIndex);
    public static string SpecialOfferActiveIndexes => GetStringConfig(ConfigKeys.SpecialOfferActiveOfferIndexes);
    public static TimeSpan SpecialOfferDuration => GetTimeSpanConfig(ConfigKeys.SpecialOfferDuration);
    public static TimeSpan SpecialOfferCooldown => GetTimeSpanConfig(ConfigKeys.SpecialOfferCooldown);
    public static int ActiveLevelSet => GetIntConfig(ConfigKeys.ActiveLevelSet);
    public static float GameSpeed => GetFloatConfig(ConfigKeys.GameSpeed);
    public static int ColorPalette => GetIntConfig(ConfigKeys.ColorPalette);
    public static bool SeparatedReplayButton => GetBoolConfig(ConfigKeys.SeparatedReplayButton);
    public static int InterstitialInterval => GetIntConfig(ConfigKeys.InterstitialInterval);
    public static string AdSettings => GetStringConfig(ConfigKeys.AdSettings);
    public static string PurchaserAdSettings => GetStringConfig(ConfigKeys.PurchaserAdSettings);
    public static int RateUsSessionInterval => GetIntConfig(ConfigKeys.RateUsSessionInterval);
    public static int ChargeFeatureUnlockLevel => GetIntConfig(ConfigKeys.ChargeFeatureUnlockLevel);
    public static int MaxEnergyCount => GetIntConfig(ConfigKeys.MaxEnergyCount);
    public static int EnergyRegenerationInterval => GetIntConfig(ConfigKeys.EnergyRegenerationInterval);
    public static int OutOfEnergyPopupFreeOfferCount => GetIntConfig(ConfigKeys.OutOfEnergyPopupFreeOfferCount);
    public static int DailyAdClaimCap => GetIntConfig(ConfigKeys.DailyAdClaimCap);
    public static int StashForceRevealLevel => GetIntConfig(ConfigKeys.StashForceRevealLevel);
    public static int StashExpandBaseCost => GetIntConfig(ConfigKeys.StashExpandBaseCost);
    public static int StashInitialSlot => GetIntConfig(ConfigKeys.StashInitialSlot);
    public static int StashMaxSlot => GetIntConfig(ConfigKeys.StashMaxSlot);
    public static int FreePopCount => GetIntConfig(ConfigKeys.FreePopCount);
    public static int DailyAdPopCap => GetIntConfig(ConfigKeys.DailyAdPopCap);
    public static float AdPopOfferRate => GetFloatConfig(ConfigKeys.AdPopOfferRate);
    /// <summary>
    /// The key lacks the Lab that the property's name has; both mean the same entry.
    /// </summary>
    public static int PotionLabFreeOfferCount => GetIntConfig(ConfigKeys.PotionFreeOfferCount);
    public static int PotionLabOfferDuration => GetIntConfig(ConfigKeys.PotionLabOfferDuration);
    public static int PotionLabOfferInterval => GetIntConfig(ConfigKeys.PotionLabOfferInterval);

    /// <summary>
    /// The four typed getters throw KeyNotFoundException for a key without a definition and
    /// InvalidCastException for one of another kind, for example GetIntConfig on GameSpeed, which
    /// is defined as a float.
    /// </summary>
    public static int GetIntConfig(string key) => ((IntConfigValue)ConfigDefinitions[key]).Read(key);
    public static float GetFloatConfig(string key) => ((FloatConfigValue)ConfigDefinitions[key]).Read(key);
    public static bool GetBoolConfig(string key) => ((BoolConfigValue)ConfigDefinitions[key]).Read(key);
    public static string GetStringConfig(string key) => ((StringConfigValue)ConfigDefinitions[key]).Read(key);
    /// <summary>
    /// Goes straight to the store, past the definitions: the key needs no entry, no rule checks the
    /// text, and the caller's default is used instead of the compiled one.
    /// </summary>
    public static string GetStringConfig(string key, string defaultValue) => SettingsStore.GetString(key, defaultValue);

    /// <summary>A text key as a time span; the compiled default stands in for a stored text that is none.</summary>
    public static TimeSpan GetTimeSpanConfig(string key) =>
        ConfigRules.ReadTimeSpan(GetStringConfig(key))
        ?? ConfigRules.ReadTimeSpan(ConfigDefinitions[key].ToString())
        ?? throw new FormatException($"{key} is not a time span.");

    /// <summary>
    /// Gives null for an unknown key, where the typed getters throw.
    /// </summary>
    public static ConfigValue? GetConfig(string key) => ConfigDefinitions.GetValueOrDefault(key);

    /// <summary>Forgets every stored value that would have been refused had it come from a remote source.</summary>
    public static void DropDamagedValues()
    {
        foreach (var (key, definition) in ConfigDefinitions)
        {
            // A key with nothing stored is skipped first, as its default already applies.
            // Otherwise the stored text is offered to its own definition again: if accepted it
            // stays, and if refused it is deleted below, so that later reads find the default.
            if (!SettingsStore.Has(key) || definition.TryStore(key, definition.CurrentText(key)))
                continue;
            Log.Warning($"The stored value of {key} is damaged, and the default takes its place");
            SettingsStore.Delete(key);
        }
    }

    /// <summary>The bare JSON of a text that was sent as a quoted, escaped string.</summary>
    public static string Destringify(string stringifiedJson)
    {
        // Without a backslash the text is taken as bare JSON already and returned untouched, even
        // if it has outer quotes.
        if (!stringifiedJson.Contains('\\'))
            return stringifiedJson;
        // For example, "{\"Arr\":[0,1]}" becomes "{"Arr":[0,1]}" here, and then loses its first
        // and last quote to give {"Arr":[0,1]}.
        var bare = stringifiedJson.Replace("\\", "");
        if (bare.StartsWith('"'))
            bare = bare[1..];
        // Tests what the step above left, so a text of just one escaped quote ends as an empty
        // string rather than a range error.
        return bare.EndsWith('"') ? bare[..^1] : bare;
    }
}
