/*
 * Names the place of each saved value: StatTable pairs every key here with one stat, and that stat
 * reads and writes the settings store under the same text. Changing a constant's text therefore
 * cuts existing saves off from their value, and the stat starts from its default again. Two keys
 * must not share a text, nor may one equal another plus ".damaged", because unreadable values are
 * moved there.
 */
namespace Thistlebrew.Game.Core.Stats;

/// <summary>The keys of the stats, which are also their keys in the settings store.</summary>
public static class StatKeys
{
    // Sessions and settings
    public const string SessionCount = "SessionCount";
    /// <summary>
    /// A whole number that starts at 0, unlike the date keys below, which hold date stats.
    /// </summary>
    public const string LastSessionDay = "LastSessionDay";
    public const string Age = "Age";
    public const string Purchaser = "Purchaser";
    /// <summary>
    /// Kept as a whole number that starts at 1, not as a true or false like its neighbours.
    /// </summary>
    public const string ShowAds = "ShowAds";
    public const string VibrationEnabled = "VibrationEnabled";
    public const string SoundEnabled = "SoundEnabled";

    // Special offers
    public const string SpecialOfferIteration = "SpecialOfferIteration";
    public const string SpecialOfferPurchaseCount = "SpecialOfferPurchaseCount";
    public const string ActiveOfferStartingDate = "ActiveOfferStartingDate";
    public const string OfferPurchaseDate = "OfferPurchaseDate";
    public const string ActiveOfferPurchased = "ActiveOfferPurchased";
    public const string DailyOfferClaimDate = "DailyOfferClaimDate";

    // Progress
    public const string Level = "Level";
    public const string Experience = "Experience";
    /// <summary>
    /// Starts at 1 together with Level, and both are given the range 1 to 500.
    /// </summary>
    public const string LastClaimedLevelRewardLvl = "LastClaimedLevelRewardLvl";
    public const string Chapter = "Chapter";
    public const string PreviousRateUsAskSession = "PreviousRateUsAskSession";
    public const string Energy = "Energy";
    public const string FreeEnergyClaimCount = "FreeEnergyClaimCount";

    // The board
    public const string AvailableCustomerId = "AvailableCustomerId";
    public const string ActiveCustomerSpawnStrategy = "ActiveCustomerSpawnStrategy";
    public const string TableState = "TableState";
    public const string ImportStorage = "ImportStorage";
    public const string UpgradeItemStorage = "UpgradeItemStorage";
    public const string Inventory = "Inventory";
    public const string StashActivated = "StashActivated";
    public const string StashCapacity = "StashCapacity";
    /// <summary>
    /// May go one higher than the most that StashCapacity may reach, as it is the level of the next
    /// slot for sale.
    /// </summary>
    public const string StashLevel = "StashLevel";
    public const string Stash = "Stash";
    public const string SpawnerBoxStates = "SpawnerBoxStates";
    /// <summary>
    /// Holds a list of CooldownState records; there is no separate record type for crates.
    /// </summary>
    public const string CrateStates = "CrateStates";
    public const string BubbleStates = "BubbleStates";
    public const string AutoSpawnerStates = "AutoSpawnerStates";

    // Customers
    public const string Onboarding = "Onboarding";
    public const string TimeLimitedCustomerStates = "TimeLimitedCustomerStates";
    public const string LastCompletedCustomerLevel = "LastCompletedCustomerLevel";
    public const string ActiveLevelBasedCustomers = "ActiveLevelBasedCustomers";
    public const string PotionLabLevel = "PotionLabLevel";
    public const string LabOfferActive = "LabOfferActive";
    public const string LastSeenLabOfferIndex = "LastSeenLabOfferIndex";
    public const string LabOfferCountdown = "LabOfferCountdown";

    // Totals and story
    public const string TotalPopCount = "TotalPopCount";
    public const string TotalMergeCount = "TotalMergeCount";
    public const string TotalDeliveryCount = "TotalDeliveryCount";
    /// <summary>
    /// JSON kept as plain text, which is checked to parse as a StoryState when it is loaded.
    /// </summary>
    public const string StoryState = "StoryState";

    // Rewards on their way
    public const string InventoryDeposit = "InventoryDeposit";
    /// <summary>
    /// A list of Item records in spite of the name, like InventoryDeposit; of these deposits only
    /// ImportStorageDeposit holds BoardItem records.
    /// </summary>
    public const string IntStatDeposit = "IntStatDeposit";
    public const string ImportStorageDeposit = "ImportStorageDeposit";
    public const string UpgradeItemStorageDeposit = "UpgradeItemStorageDeposit";

    // Daily ad limits
    public const string RewardedAdWatchDate = "RewardedAdWatchDate";
    public const string DailyAdClaimCount = "DailyAdClaimCount";
    public const string RewardedPopWatchDate = "RewardedPopWatchDate";
    public const string DailyAdPopCount = "DailyAdPopCount";

    // The collection
    public const string RevealedUpgradeMaterials = "RevealedUpgradeMaterials";
}
