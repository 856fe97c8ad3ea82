/*
 * Turns the JSON of skip costs into a SkipCosts, and stops with an error naming the file and the
 * field if the curve's key list is empty or either limit is not above 0.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board.Crates;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>Reads what skipping a wait costs.</summary>
public static class SkipCostsTable
{
    public const string File = "data/board/skip-costs.json";

    public static SkipCosts Parse(string json)
    {
        var costs = ContentFolder.ParseTable<SkipCosts>(File, json);
        ContentException.ThrowUnless(costs.CalculationCurve.Keys is not [], File, "calculationCurve", "it has no keys");
        ContentException.ThrowUnless(costs is { MaxTime: > 0, MaxValue: > 0 }, File, "maxTime, maxValue", "they must be above 0");
        return costs;
    }
}
