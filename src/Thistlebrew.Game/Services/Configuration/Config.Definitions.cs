namespace Thistlebrew.Game.Services.Configuration;

public static partial class Config
{
    private const string NoAds =
        """{"InterstitialEnabled":false,"BannerEnabled":false,"AppOpenEnabled":false,"ShowAppOpenOnStart":false,"""
        + """
          "AppOpenStartSession":3,"AppOpenInterval":90,"OverridePurchaser":false,"Layers":[]}
          """;

    public static readonly IReadOnlyDictionary<string, ConfigValue> ConfigDefinitions = new OrderedDictionary<string, ConfigValue>
    {
        [ConfigKeys.SpecialOfferEnabled] = new BoolConfigValue(true),
        [ConfigKeys.SpecialOfferStartingIndex] = new IntConfigValue(0),
        [ConfigKeys.SpecialOfferActiveOfferIndexes] = new StringConfigValue("""{"Arr":[0, 1]}""", ConfigRules.IsIndexList),
        [ConfigKeys.SpecialOfferDuration] = new StringConfigValue("01:00:00:00", ConfigRules.IsDuration),
        [ConfigKeys.SpecialOfferCooldown] = new StringConfigValue("00:01:00", ConfigRules.IsCooldown),
        [ConfigKeys.ActiveLevelSet] = new IntConfigValue(0),
        [ConfigKeys.GameSpeed] = new FloatConfigValue(1.15f, least: 0.1f, most: 10),
        [ConfigKeys.ColorPalette] = new IntConfigValue(0),
        [ConfigKeys.SeparatedReplayButton] = new BoolConfigValue(true),
        [ConfigKeys.AdStartLevel] = new IntConfigValue(0),
        [ConfigKeys.InterstitialInterval] = new IntConfigValue(0),
        [ConfigKeys.AdSettings] = new StringConfigValue(NoAds, ConfigRules.IsAdSettings),
        [ConfigKeys.PurchaserAdSettings] = new StringConfigValue(NoAds, ConfigRules.IsAdSettings),
        [ConfigKeys.CoinSpawnFeatureUnlockLevel] = new IntConfigValue(7),
        [ConfigKeys.RateUsSessionInterval] = new IntConfigValue(2, least: 1) { IsRemoteDefault = false },
        [ConfigKeys.ChargeFeatureUnlockLevel] = new IntConfigValue(5),
        [ConfigKeys.MaxEnergyCount] = new IntConfigValue(100, least: 1),
        [ConfigKeys.EnergyRegenerationInterval] = new IntConfigValue(120, least: 1),
        [ConfigKeys.OutOfEnergyPopupFreeOfferCount] = new IntConfigValue(2),
        [ConfigKeys.DailyAdClaimCap] = new IntConfigValue(4),
        [ConfigKeys.EnergyPackCost] = new IntConfigValue(10),
        [ConfigKeys.EnergyPackValue] = new IntConfigValue(100, least: 1),
        [ConfigKeys.StashForceRevealLevel] = new IntConfigValue(7) { IsRemoteDefault = false },
        [ConfigKeys.StashExpandBaseCost] = new IntConfigValue(10),
        [ConfigKeys.StashInitialSlot] = new IntConfigValue(7),
        [ConfigKeys.StashMaxSlot] = new IntConfigValue(30),
        [ConfigKeys.OutOfEnergyCurrencyCost] = new IntConfigValue(10),
        [ConfigKeys.BubbleFeatureUnlockLevel] = new IntConfigValue(10),
        [ConfigKeys.BubbleBurstDelay] = new IntConfigValue(45, least: 1),
        [ConfigKeys.FreePopCount] = new IntConfigValue(2),
        [ConfigKeys.DailyAdPopCap] = new IntConfigValue(3) { IsRemoteDefault = false },
        [ConfigKeys.AdPopOfferRate] = new FloatConfigValue(0.66f, least: 0, most: 1) { IsRemoteDefault = false },
        [ConfigKeys.PotionLabEnabled] = new BoolConfigValue(true),
        [ConfigKeys.PotionFreeOfferCount] = new IntConfigValue(2),
        [ConfigKeys.PotionLabOfferDuration] = new IntConfigValue(600, least: 1),
        [ConfigKeys.PotionLabOfferInterval] = new IntConfigValue(12, least: 1),
    };
}
