/*
 * Maps typed properties onto the table of saved stats, one key of StatKeys for each. The
 * properties hold no values: a read or write goes through Get, Set or Records to Stat, which looks
 * the key up in the static Stats and casts what it finds. The first access loads that table.
 * Setting a property changes the stat in memory, and the save passes in the other half of the
 * class take it to the settings store.
 */
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Core.Stats;

// The stats by name.
public sealed partial class AppData
{
    /// <summary>
    /// The constructor raises this while Instance is still being made, which works because the
    /// helpers below reach the static Stats and never Instance.
    /// </summary>
    public int SessionCount { get => Get<int>(StatKeys.SessionCount); set => Set(StatKeys.SessionCount, value); }
    /// <summary>
    /// A day of the year in UTC, from 1 to 366, not a full date.
    /// </summary>
    public int LastSessionDay { get => Get<int>(StatKeys.LastSessionDay); set => Set(StatKeys.LastSessionDay, value); }
    /// <summary>
    /// Counts days with a session, not days gone by. Sessions on days 40, 41, 41 and 45 give 1, 2,
    /// 2 and 3.
    /// </summary>
    public int Age { get => Get<int>(StatKeys.Age); set => Set(StatKeys.Age, value); }
    /// <summary>
    /// Level and Experience have no setter here, so code that changes them has to go through the
    /// stat itself.
    /// </summary>
    public int Level => Get<int>(StatKeys.Level);
    public int Experience => Get<int>(StatKeys.Experience);
    public int Energy { get => Get<int>(StatKeys.Energy); set => Set(StatKeys.Energy, value); }
    public int StashCapacity { get => Get<int>(StatKeys.StashCapacity); set => Set(StatKeys.StashCapacity, value); }
    public int StashLevel { get => Get<int>(StatKeys.StashLevel); set => Set(StatKeys.StashLevel, value); }
    public int PotionLabLevel { get => Get<int>(StatKeys.PotionLabLevel); set => Set(StatKeys.PotionLabLevel, value); }
    public int LabOfferCountdown { get => Get<int>(StatKeys.LabOfferCountdown); set => Set(StatKeys.LabOfferCountdown, value); }
    public int TotalPopCount { get => Get<int>(StatKeys.TotalPopCount); set => Set(StatKeys.TotalPopCount, value); }
    public int DailyAdClaimCount { get => Get<int>(StatKeys.DailyAdClaimCount); set => Set(StatKeys.DailyAdClaimCount, value); }
    public int DailyAdPopCount { get => Get<int>(StatKeys.DailyAdPopCount); set => Set(StatKeys.DailyAdPopCount, value); }

    public int SpecialOfferIteration
    {
        get => Get<int>(StatKeys.SpecialOfferIteration);
        set => Set(StatKeys.SpecialOfferIteration, value);
    }

    public int SpecialOfferPurchaseCount
    {
        get => Get<int>(StatKeys.SpecialOfferPurchaseCount);
        set => Set(StatKeys.SpecialOfferPurchaseCount, value);
    }

    public int PreviousLevelReward
    {
        // The key has another name than the property; code that asks for the stat by key needs
        // this one.
        get => Get<int>(StatKeys.LastClaimedLevelRewardLvl);
        set => Set(StatKeys.LastClaimedLevelRewardLvl, value);
    }

    public int PreviousRateUsAskSession
    {
        get => Get<int>(StatKeys.PreviousRateUsAskSession);
        set => Set(StatKeys.PreviousRateUsAskSession, value);
    }

    public int FreeEnergyClaimCount
    {
        get => Get<int>(StatKeys.FreeEnergyClaimCount);
        set => Set(StatKeys.FreeEnergyClaimCount, value);
    }

    public int AvailableCustomerId
    {
        // Holds the last id handed out, not the next free one. TakeCustomerId raises it first:
        // with 7 stored, it stores and returns 8.
        get => Get<int>(StatKeys.AvailableCustomerId);
        set => Set(StatKeys.AvailableCustomerId, value);
    }

    public int LastCompletedCustomerLevel
    {
        get => Get<int>(StatKeys.LastCompletedCustomerLevel);
        set => Set(StatKeys.LastCompletedCustomerLevel, value);
    }

    public int LastSeenLabOfferIndex
    {
        get => Get<int>(StatKeys.LastSeenLabOfferIndex);
        set => Set(StatKeys.LastSeenLabOfferIndex, value);
    }

    public int TotalDeliveryCount
    {
        get => Get<int>(StatKeys.TotalDeliveryCount);
        set => Set(StatKeys.TotalDeliveryCount, value);
    }

    public bool Purchaser { get => Get<bool>(StatKeys.Purchaser); set => Set(StatKeys.Purchaser, value); }
    public bool VibrationEnabled { get => Get<bool>(StatKeys.VibrationEnabled); set => Set(StatKeys.VibrationEnabled, value); }
    public bool SoundEnabled { get => Get<bool>(StatKeys.SoundEnabled); set => Set(StatKeys.SoundEnabled, value); }
    public bool StashActivated { get => Get<bool>(StatKeys.StashActivated); set => Set(StatKeys.StashActivated, value); }
    public bool Onboarding { get => Get<bool>(StatKeys.Onboarding); set => Set(StatKeys.Onboarding, value); }
    public bool LabOfferActive { get => Get<bool>(StatKeys.LabOfferActive); set => Set(StatKeys.LabOfferActive, value); }

    public bool ActiveOfferPurchased
    {
        get => Get<bool>(StatKeys.ActiveOfferPurchased);
        set => Set(StatKeys.ActiveOfferPurchased, value);
    }

    public string TableState { get => Get<string>(StatKeys.TableState); set => Set(StatKeys.TableState, value); }

    public string ActiveCustomerSpawnStrategy
    {
        get => Get<string>(StatKeys.ActiveCustomerSpawnStrategy);
        set => Set(StatKeys.ActiveCustomerSpawnStrategy, value);
    }

    public DateTime ActiveOfferStartingDate
    {
        // This and the other dates come back as held, even when they lie ahead of the clock. A
        // wait that counts from one needs DateStat.NotAfter or TimeSince, which pull it back to
        // now.
        get => Get<DateTime>(StatKeys.ActiveOfferStartingDate);
        set => Set(StatKeys.ActiveOfferStartingDate, value);
    }

    public DateTime OfferPurchaseDate
    {
        get => Get<DateTime>(StatKeys.OfferPurchaseDate);
        set => Set(StatKeys.OfferPurchaseDate, value);
    }

    public DateTime RewardedAdWatchDate
    {
        get => Get<DateTime>(StatKeys.RewardedAdWatchDate);
        set => Set(StatKeys.RewardedAdWatchDate, value);
    }

    public DateTime RewardedPopWatchDate
    {
        get => Get<DateTime>(StatKeys.RewardedPopWatchDate);
        set => Set(StatKeys.RewardedPopWatchDate, value);
    }

    /// <summary>
    /// The list properties return the stat itself, not a copy, so callers share one list. A record
    /// changed in place marks nothing dirty; the next save pass still writes it, because it flushes
    /// clean stats too.
    /// </summary>
    public ListStat<BoardItem> ImportStorage => Records<BoardItem>(StatKeys.ImportStorage);
    public ListStat<Item> UpgradeItemStorage => Records<Item>(StatKeys.UpgradeItemStorage);
    public ListStat<BoardItem> Stash => Records<BoardItem>(StatKeys.Stash);
    public ListStat<SpawnerBoxState> SpawnerBoxStates => Records<SpawnerBoxState>(StatKeys.SpawnerBoxStates);
    public ListStat<CooldownState> CrateStates => Records<CooldownState>(StatKeys.CrateStates);
    public ListStat<BubbleState> BubbleStates => Records<BubbleState>(StatKeys.BubbleStates);
    public ListStat<AutoSpawnerState> AutoSpawnerStates => Records<AutoSpawnerState>(StatKeys.AutoSpawnerStates);
    public ListStat<TimeState> TimeLimitedCustomerStates => Records<TimeState>(StatKeys.TimeLimitedCustomerStates);
    public ListStat<Customer> ActiveLevelBasedCustomers => Records<Customer>(StatKeys.ActiveLevelBasedCustomers);
    public ListStat<string> RevealedUpgradeMaterials => Records<string>(StatKeys.RevealedUpgradeMaterials);

    /// <summary>
    /// Kept as a number, unlike the other switches, so reading it with Get&lt;bool&gt; would fail
    /// at the cast. Only 1 means true: a stored 2 reads as false.
    /// </summary>
    public bool ShowAds { get => Get<int>(StatKeys.ShowAds) == 1; set => Set(StatKeys.ShowAds, value ? 1 : 0); }

    /// <summary>Each read is a new copy; write the whole record back to change it.</summary>
    public StoryState StoryState
    {
        // Text that yields no record gives a new one, which isn't stored until somebody sets it.
        get => Json.TryRead<StoryState>(StoryStateStat.Value) ?? new();
        set => StoryStateStat.Value = Json.Write(value);
    }

    /// <summary>
    /// The same state as raw JSON text. Whatever is written here shows at the next read of
    /// StoryState.
    /// </summary>
    public StringStat StoryStateStat => Stat<StringStat>(StatKeys.StoryState);

    /// <summary>No subscription is on sale.</summary>
    public bool SubscriptionActive => false;

    /// <summary>The language to start in; a later choice is held by localization.</summary>
    public string ActiveLanguage => Config.DefaultLanguage;

    /// <summary>
    /// T must be the exact value type of the stat: a wrong one compiles but throws
    /// InvalidCastException, and a key missing from the table throws KeyNotFoundException.
    /// </summary>
    private static T Get<T>(string key) => Stat<StatVariable<T>>(key).Value;
    /// <summary>
    /// Assigns the value without the clamping that IntStat.Add does, so callers keep numbers within
    /// the stat's bounds themselves.
    /// </summary>
    private static void Set<T>(string key, T value) => Stat<StatVariable<T>>(key).Value = value;
    private static ListStat<T> Records<T>(string key) => Stat<ListStat<T>>(key);
}
