/*
 * Parses the value lists and at once tests them against each level of each item family, so that a
 * gap in the data stops the load instead of turning up in play.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>What items sell for, what collectables give and how long crates take to open, each by level from 1.</summary>
public sealed record ValuesTable(
    IReadOnlyList<int> SellPrices,
    CollectableLevelValuesContainer Collectables,
    IReadOnlyDictionary<string, float[]> CrateSeconds)
{
    public const string File = "data/board/values.json";

    public static ValuesTable Parse(string json, ItemsMetadata items)
    {
        var values = ContentFolder.ParseTable<ValuesTable>(File, json);
        foreach (var (type, family) in items.Items)
        {
            for (var level = 1; level <= family.MaxLevel; level++)
                values.Check(items.Create(type, level));
        }

        return values;
    }

    private void Check(BoardItem item)
    {
        // A level past the end of a list reads as 0, which Require refuses. With two prices, a
        // level 3 item looks at index 2, gets 0 and fails.
        Require(SellPrices.ElementAtOrDefault(item.Level - 1), "its level has no price");
        if (item.StateType is ItemState.Collectable or ItemState.UpgradeMaterial)
            Require(Collectables.ValuesOf(item.Type).ElementAtOrDefault(item.Level - 1), "collecting it gives nothing");
        // A crate type with no entry is read as an empty list, so it fails by the same check.
        if (item.StateType is ItemState.Crate)
            Require(CrateSeconds.GetValueOrDefault(item.Type, []).ElementAtOrDefault(item.Level - 1), "it has no opening time");

        void Require(float value, string whatIsWrong) => ContentException.ThrowUnless(value > 0, File, item.Name, whatIsWrong);
    }
}
