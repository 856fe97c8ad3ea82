/*
 * Names the tuning values. Each string does double duty: RemoteConfigController looks it up among
 * the remote members and passes the same string to TryStore as the settings-store key. Changing a
 * string therefore cuts the game off from values already stored on players' machines and from
 * remote configurations that use the old spelling, whereas renaming only the constant affects
 * nothing but source code. JsonRemoteConfig matches the strings exactly, including case.
 */
namespace Thistlebrew.Game.Services.Configuration;

/// <summary>The tuning keys, as remote configuration sends them and the settings store keeps them.</summary>
public static class ConfigKeys
{
    public const string SpecialOfferEnabled = "SpecialOfferEnabled";
    public const string SpecialOfferStartingIndex = "SpecialOfferStartingIndex";
    public const string SpecialOfferActiveOfferIndexes = "SpecialOfferActiveOfferIndexes";
    public const string SpecialOfferDuration = "SpecialOfferDuration";
    public const string SpecialOfferCooldown = "SpecialOfferCooldown";
    public const string ActiveLevelSet = "ActiveLevelSet";
    public const string GameSpeed = "GameSpeed";
    public const string ColorPalette = "ColorPalette";
    /// <summary>
    /// The string differs from the constant's name by one letter, and it is the string that finds
    /// the remote and stored values. Aligning the two by editing the string would leave a stored
    /// "SeperatedReplayButton" value unread, and the game would fall back to the compiled default.
    /// </summary>
    public const string SeparatedReplayButton = "SeperatedReplayButton";
    public const string AdStartLevel = "AdStartLevel";
    public const string InterstitialInterval = "InterstitialInterval";
    public const string AdSettings = "AdSettings";
    public const string PurchaserAdSettings = "PurchaserAdSettings";
    public const string CoinSpawnFeatureUnlockLevel = "CoinSpawnFeatureUnlockLevel";
    public const string RateUsSessionInterval = "RateUsSessionInterval";
    public const string ChargeFeatureUnlockLevel = "ChargeFeatureUnlockLevel";
    public const string MaxEnergyCount = "MaxEnergyCount";
    public const string EnergyRegenerationInterval = "EnergyRegenerationInterval";
    public const string OutOfEnergyPopupFreeOfferCount = "OutOfEnergyPopupFreeOfferCount";
    public const string DailyAdClaimCap = "DailyAdClaimCap";
    public const string EnergyPackCost = "EnergyPackCost";
    public const string EnergyPackValue = "EnergyPackValue";
    public const string StashForceRevealLevel = "StashForceRevealLevel";
    public const string StashExpandBaseCost = "StashExpandBaseCost";
    public const string StashInitialSlot = "StashInitialSlot";
    public const string StashMaxSlot = "StashMaxSlot";
    public const string OutOfEnergyCurrencyCost = "OutOfEnergyCurrencyCost";
    public const string BubbleFeatureUnlockLevel = "BubbleFeatureUnlockLevel";
    public const string BubbleBurstDelay = "BubbleBurstDelay";
    public const string FreePopCount = "FreePopCount";
    public const string DailyAdPopCap = "DailyAdPopCap";
    public const string AdPopOfferRate = "AdPopOfferRate";
    public const string PotionLabEnabled = "PotionLabEnabled";
    public const string PotionFreeOfferCount = "PotionFreeOfferCount";
    public const string PotionLabOfferDuration = "PotionLabOfferDuration";
    public const string PotionLabOfferInterval = "PotionLabOfferInterval";
}
