/*
 * Holds the table of tuning keys, each with its compiled default and the limits or rule that go
 * with it. The typed getters in the other half of Config find a key's entry here and let it read
 * the value, and DropDamagedValues walks the same table to test what is stored. The class chosen
 * for an entry therefore fixes which getter may be used: an IntConfigValue is read by
 * GetIntConfig, a FloatConfigValue by GetFloatConfig, and so on.
 */
namespace Thistlebrew.Game.Services.Configuration;

public static partial class Config
{
    /// <summary>
    /// The default for both ad settings, with every switch off and no layers. The two literals join
    /// into one line of JSON: the first ends in a comma, and the second loses its indentation and
    /// outer line breaks, so a field added at the seam must keep that comma.
    /// </summary>
    private const string NoAds =
        """{"InterstitialEnabled":false,"BannerEnabled":false,"AppOpenEnabled":false,"ShowAppOpenOnStart":false,"""
        + """
          "AppOpenStartSession":3,"AppOpenInterval":90,"OverridePurchaser":false,"Layers":[]}
          """;

    /// <summary>
    /// A key needs an entry before it is read, because the typed getters index this table and throw
    /// on a missing key. Changing an entry's class without its getter breaks the cast at run time,
    /// not at compile time. Setting the same key twice raises no error: the later entry replaces
    /// the earlier. Some keys, such as AdStartLevel, have no property in Config and are read by
    /// passing the key to a getter.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ConfigValue> ConfigDefinitions = new OrderedDictionary<string, ConfigValue>
    {
        [ConfigKeys.SpecialOfferEnabled] = new BoolConfigValue(true),
        [ConfigKeys.SpecialOfferStartingIndex] = new IntConfigValue(0, most: ConfigBounds.Index),
        [ConfigKeys.SpecialOfferActiveOfferIndexes] = new StringConfigValue("""{"Arr":[0, 1]}""", ConfigRules.IsIndexList),
        [ConfigKeys.SpecialOfferDuration] = new StringConfigValue("01:00:00:00", ConfigRules.IsDuration),
        [ConfigKeys.SpecialOfferCooldown] = new StringConfigValue("00:01:00", ConfigRules.IsCooldown),
        [ConfigKeys.ActiveLevelSet] = new IntConfigValue(0, most: ConfigBounds.Index),
        [ConfigKeys.GameSpeed] = new FloatConfigValue(1.15f, least: 0.1f, most: 10),
        [ConfigKeys.ColorPalette] = new IntConfigValue(0, most: ConfigBounds.Index),
        [ConfigKeys.SeparatedReplayButton] = new BoolConfigValue(true),
        [ConfigKeys.AdStartLevel] = new IntConfigValue(0, most: ConfigBounds.Level),
        [ConfigKeys.InterstitialInterval] = new IntConfigValue(0, most: ConfigBounds.Seconds),
        [ConfigKeys.AdSettings] = new StringConfigValue(NoAds, ConfigRules.IsAdSettings),
        [ConfigKeys.PurchaserAdSettings] = new StringConfigValue(NoAds, ConfigRules.IsAdSettings),
        [ConfigKeys.CoinSpawnFeatureUnlockLevel] = new IntConfigValue(7, most: ConfigBounds.Level),
        [ConfigKeys.RateUsSessionInterval] =
            new IntConfigValue(2, least: 1, most: ConfigBounds.Times) { IsRemoteDefault = false },
        [ConfigKeys.ChargeFeatureUnlockLevel] = new IntConfigValue(5, most: ConfigBounds.Level),
        [ConfigKeys.MaxEnergyCount] = new IntConfigValue(100, least: 1, most: ConfigBounds.Amount),
        [ConfigKeys.EnergyRegenerationInterval] = new IntConfigValue(120, least: 1, most: ConfigBounds.Seconds),
        [ConfigKeys.OutOfEnergyPopupFreeOfferCount] = new IntConfigValue(2, most: ConfigBounds.Times),
        [ConfigKeys.DailyAdClaimCap] = new IntConfigValue(4, most: ConfigBounds.Times),
        [ConfigKeys.EnergyPackCost] = new IntConfigValue(10, most: ConfigBounds.Amount),
        [ConfigKeys.EnergyPackValue] = new IntConfigValue(100, least: 1, most: ConfigBounds.Amount),
        [ConfigKeys.StashForceRevealLevel] = new IntConfigValue(7, most: ConfigBounds.Level) { IsRemoteDefault = false },
        [ConfigKeys.StashExpandBaseCost] = new IntConfigValue(10, most: ConfigBounds.Amount),
        [ConfigKeys.StashInitialSlot] = new IntConfigValue(7, most: ConfigBounds.StashSlots),
        [ConfigKeys.StashMaxSlot] = new IntConfigValue(30, most: ConfigBounds.StashSlots),
        [ConfigKeys.OutOfEnergyCurrencyCost] = new IntConfigValue(10, most: ConfigBounds.Amount),
        [ConfigKeys.BubbleFeatureUnlockLevel] = new IntConfigValue(10, most: ConfigBounds.Level),
        [ConfigKeys.BubbleBurstDelay] = new IntConfigValue(45, least: 1, most: ConfigBounds.Seconds),
        [ConfigKeys.FreePopCount] = new IntConfigValue(2, most: ConfigBounds.Times),
        [ConfigKeys.DailyAdPopCap] = new IntConfigValue(3, most: ConfigBounds.Times) { IsRemoteDefault = false },
        [ConfigKeys.AdPopOfferRate] = new FloatConfigValue(0.66f, least: 0, most: 1) { IsRemoteDefault = false },
        [ConfigKeys.PotionLabEnabled] = new BoolConfigValue(true),
        [ConfigKeys.PotionFreeOfferCount] = new IntConfigValue(2, most: ConfigBounds.Times),
        [ConfigKeys.PotionLabOfferDuration] = new IntConfigValue(600, least: 1, most: ConfigBounds.Seconds),
        [ConfigKeys.PotionLabOfferInterval] = new IntConfigValue(12, least: 1, most: ConfigBounds.Times),
    };
}
