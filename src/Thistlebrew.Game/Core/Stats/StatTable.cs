/*
 * Builds the full set of stats, tying each key to a value type, a starting value and, where
 * needed, a range or a check. Building a stat is also what loads it: list and text stats look in
 * the settings store from their constructors and take the starting value only when nothing usable
 * is found there. A new stat needs a constant in StatKeys and a line here, and a list stat also
 * needs a container type whose element type matches.
 */
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>Every stat, with the value that a new player starts from.</summary>
internal static class StatTable
{
    // For numbers that each cost a popup: a garbled one must not ask for millions of those.
    private const int FarBeyondPlay = 500;

    // The level of the next slot for sale: one more than the slots that can be bought.
    private const int MostStashLevel = ConfigBounds.StashSlots + 1;

    /// <summary>
    /// Has effects on the store: a list stat with nothing stored writes its starting list at once,
    /// and a damaged text is moved aside. Each call makes new objects with their own values in
    /// memory, so two sets would not see each other's changes. Starting values do not touch
    /// existing saves: an Inventory stored as an empty list stays empty and does not get the 50
    /// diamonds. The values from Config are read while the array is built, so later changes to them
    /// do not reach these defaults.
    /// </summary>
    public static StatVariable[] Load() =>
    [
        new IntStat(StatKeys.SessionCount, 0),
        new IntStat(StatKeys.LastSessionDay, 0),
        new IntStat(StatKeys.Age, 0),
        new BoolStat(StatKeys.Purchaser, false),
        new IntStat(StatKeys.ShowAds, 1),
        new BoolStat(StatKeys.VibrationEnabled, true),
        new BoolStat(StatKeys.SoundEnabled, true),

        new IntStat(StatKeys.SpecialOfferIteration, -1, least: -1),
        new IntStat(StatKeys.SpecialOfferPurchaseCount, 1),
        new DateStat(StatKeys.ActiveOfferStartingDate, DateTime.MinValue),
        new DateStat(StatKeys.OfferPurchaseDate, DateTime.MinValue),
        new BoolStat(StatKeys.ActiveOfferPurchased, false),
        new DateStat(StatKeys.DailyOfferClaimDate, DateTime.MinValue),

        new IntStat(StatKeys.Level, 1, least: 1, most: FarBeyondPlay),
        new IntStat(StatKeys.Experience, 0, most: FarBeyondPlay),
        new IntStat(StatKeys.LastClaimedLevelRewardLvl, 1, least: 1, most: FarBeyondPlay),
        new IntStat(StatKeys.Chapter, 1, least: 1),
        new IntStat(StatKeys.PreviousRateUsAskSession, -1, least: -1),
        new IntStat(StatKeys.Energy, Config.MaxEnergyCount),
        new IntStat(StatKeys.FreeEnergyClaimCount, 0),

        new IntStat(StatKeys.AvailableCustomerId, 1),
        new StringStat(StatKeys.ActiveCustomerSpawnStrategy, ""),
        new StringStat(StatKeys.TableState, ""),
        new ListStat<BoardItemList, BoardItem>(StatKeys.ImportStorage),
        new ListStat<ItemList, Item>(StatKeys.UpgradeItemStorage),
        new ListStat<ItemList, Item>(StatKeys.Inventory, new Item(Currencies.Coin, 0), new Item(Currencies.Diamond, 50)),
        new BoolStat(StatKeys.StashActivated, false),
        new IntStat(StatKeys.StashCapacity, Config.StashInitialSlot, most: ConfigBounds.StashSlots),
        new IntStat(StatKeys.StashLevel, 1, least: 1, most: MostStashLevel),
        new ListStat<BoardItemList, BoardItem>(StatKeys.Stash),
        new ListStat<SpawnerBoxStateList, SpawnerBoxState>(StatKeys.SpawnerBoxStates),
        new ListStat<CooldownStateList, CooldownState>(StatKeys.CrateStates),
        new ListStat<BubbleStateList, BubbleState>(StatKeys.BubbleStates),
        new ListStat<AutoSpawnerStateList, AutoSpawnerState>(StatKeys.AutoSpawnerStates),

        new BoolStat(StatKeys.Onboarding, true),
        new ListStat<TimeStateList, TimeState>(StatKeys.TimeLimitedCustomerStates),
        new IntStat(StatKeys.LastCompletedCustomerLevel, 0),
        new ListStat<CustomerList, Customer>(StatKeys.ActiveLevelBasedCustomers),
        new IntStat(StatKeys.PotionLabLevel, 1, least: 1),
        new BoolStat(StatKeys.LabOfferActive, false),
        new IntStat(StatKeys.LastSeenLabOfferIndex, 0),
        new IntStat(StatKeys.LabOfferCountdown, 0),

        new IntStat(StatKeys.TotalPopCount, 0),
        new IntStat(StatKeys.TotalMergeCount, 0),
        new IntStat(StatKeys.TotalDeliveryCount, 0),
        new StringStat(StatKeys.StoryState, Json.Write(new StoryState()), IsStoryState),

        new ListStat<ItemList, Item>(StatKeys.InventoryDeposit),
        new ListStat<ItemList, Item>(StatKeys.IntStatDeposit),
        new ListStat<BoardItemList, BoardItem>(StatKeys.ImportStorageDeposit),
        new ListStat<ItemList, Item>(StatKeys.UpgradeItemStorageDeposit),

        new DateStat(StatKeys.RewardedAdWatchDate, DateTime.MinValue),
        new IntStat(StatKeys.DailyAdClaimCount, 0),
        new DateStat(StatKeys.RewardedPopWatchDate, DateTime.MinValue),
        new IntStat(StatKeys.DailyAdPopCount, 0),

        new ListStat<StringList, string>(StatKeys.RevealedUpgradeMaterials, "Book", "Staff"),
    ];

    /// <summary>
    /// Only asks whether the text parses; the result is thrown away and the stat keeps the text
    /// itself. On false, StringStat moves the stored text aside and starts from the JSON of a new
    /// StoryState, so a change to that type which old saves cannot be read into would restart the
    /// story.
    /// </summary>
    private static bool IsStoryState(string text) => Json.TryRead<StoryState>(text) is not null;
}
