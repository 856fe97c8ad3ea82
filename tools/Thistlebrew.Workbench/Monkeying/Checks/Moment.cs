/*
 * Condenses the state of the game into small values that can be compared. Purse adds pending
 * deposits to what is already booked, so its totals stay the same when a deposit is merely paid
 * in. Moment joins the purse with hashes and counters of the rest; as record structs both compare
 * by value, which lets RewardWatch compare frames and SaveWatch use moments as dictionary keys.
 */
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Saves;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Monkeying.Checks;

/// <summary>What the player has, with the rewards that are still in the air.</summary>
internal readonly record struct Purse(int Coins, int Diamonds, int Energy, int Level, int Experience, int Materials, int Imports)
{
    public static Purse Now => new(
        Held(StatKeys.Inventory, StatKeys.InventoryDeposit, Currencies.Coin),
        Held(StatKeys.Inventory, StatKeys.InventoryDeposit, Currencies.Diamond),
        Latest(StatKeys.Energy),
        Latest(StatKeys.Level),
        Latest(StatKeys.Experience),
        Held(StatKeys.UpgradeItemStorage, StatKeys.UpgradeItemStorageDeposit, name: null),
        AppData.Instance.ImportStorage.Count + AppData.Stat<ListStat<BoardItem>>(StatKeys.ImportStorageDeposit).Count);

    /// <summary>
    /// True while any of the four deposit lists that Now adds in still has an entry.
    /// </summary>
    public static bool HasDeposits => AppData.Stat<ListStat<BoardItem>>(StatKeys.ImportStorageDeposit).Count > 0
        || new[] { StatKeys.InventoryDeposit, StatKeys.IntStatDeposit, StatKeys.UpgradeItemStorageDeposit }
            .Any(list => AppData.Stat<ListStat<Item>>(list).Count > 0);

    private static int Held(string inventory, string deposits, string? name) => Sum(inventory, name) + Sum(deposits, name);

    /// <summary>
    /// Deposits for number stats share one list and are told apart by the stat's key as item name:
    /// a value of 40 with a deposit of 5 gives 45.
    /// </summary>
    private static int Latest(string stat) => AppData.Stat<IntStat>(stat).Value + Sum(StatKeys.IntStatDeposit, stat);

    /// <summary>
    /// A null name sums the items of all names.
    /// </summary>
    private static int Sum(string list, string? name) =>
        AppData.Stat<ListStat<Item>>(list).Where(item => name is null || item.Name == name).Sum(item => item.Count);
}

/// <summary>A fingerprint of the saved game between two frames. What is long stands here as its hash.</summary>
internal readonly record struct Moment(
    Purse Purse, int Board, int Stash, int Deliveries, int ClaimedLevel, string Cursor, int Files)
{
    /// <summary>
    /// String hashes differ from one process to the next, so moments can be compared only within
    /// the process that took them.
    /// </summary>
    public static Moment Now => new(
        Purse.Now,
        SavedBoard.Hash,
        AppData.Instance.Stash.Aggregate(0, HashCode.Combine),
        AppData.Instance.TotalDeliveryCount,
        AppData.Instance.PreviousLevelReward,
        AppData.Instance.StoryStateStat.Value,
        HashCode.Combine(TextOf(SaveSystem.Paths.Collection), TextOf(SaveSystem.Paths.RandomCustomerSpawn)));

    private static string? TextOf(string key) => DataFiles.Read($"{key}.dat", text => text);
}
