/*
 * Holds the settings for bubbles and coins, which Parse reads straight into this record and then
 * checks. It takes the parsed items because the price of popping a bubble depends on the box of
 * its item, so the two tables have to agree.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>How often a merge leaves a bubble or a coin, how long a bubble lasts, and what popping it costs.</summary>
public sealed record BubblesTable(
    float BubbleSeconds, RateByLevelModel BubbleRates, RateByLevelModel CoinRates, PopCosts PopCosts, IntVector AdPopCostRange)
{
    public const string File = "data/board/bubbles.json";

    public static BubblesTable Parse(string json, ItemsMetadata items)
    {
        var table = ContentFolder.ParseTable<BubblesTable>(File, json);
        var costs = table.PopCosts;
        Require(table.BubbleSeconds > 0, "bubbleSeconds", "it must be above 0");
        CheckChances(table.BubbleRates, "bubbleRates");
        CheckChances(table.CoinRates, "coinRates");
        Require(costs is { MaxValue: > 0, MaxRareness: > 0 }, "popCosts", "its limits must be above 0");
        Require(costs.ReqMovesMultiplierCurve is { Keys: not [] } && costs.BoxRateMultiplierCurve is { Keys: not [] },
            "popCosts", "a curve has no keys");
        // Equal ends are allowed and give a range of one value.
        Require(table.AdPopCostRange.X <= table.AdPopCostRange.Y, "adPopCostRange", "x must not be above y");
        // Only families that can bubble need a multiplier; ItemsTable has already made sure that
        // such a family names a box.
        foreach (var (type, family) in items.Items.Where(entry => entry.Value.CanBubble))
            Require(costs.BoxTypeCostMultipliers.ContainsKey(family.ProducedBox), type, "its box has no cost multiplier");
        return table;
    }

    /// <summary>
    /// An empty list is refused separately, because All holds for a list without entries. Chances
    /// of exactly 0 and 1 are allowed.
    /// </summary>
    private static void CheckChances(RateByLevelModel rates, string entry) => Require(
        rates.LevelThresholds.Count > 0 && rates.LevelThresholds.All(chance => chance is >= 0 and <= 1),
        entry, "it needs chances from 0 to 1");

    private static void Require(bool holds, string entry, string whatIsWrong) =>
        ContentException.ThrowUnless(holds, File, entry, whatIsWrong);
}
