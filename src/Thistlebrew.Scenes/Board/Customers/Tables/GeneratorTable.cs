/*
 * Parses the settings for randomly generated customers and checks them against the board's tables,
 * so that mistakes surface on loading and not in the middle of play. Parse runs the checks group
 * by group and returns the settings only if all of them hold. Most go through Require, which
 * throws a ContentException that names the entry at the first one to fail.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Customers.Generator;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;

namespace Thistlebrew.Scenes.Board.Customers.Tables;

/// <summary>Reads the settings of the generated customers.</summary>
internal static class GeneratorTable
{
    public const string File = "data/customers/generator.json";

    public static GeneratorSettings Parse(string json, BoardTables board)
    {
        var settings = ContentFolder.ParseTable<GeneratorSettings>(File, json);
        CheckWaves(settings.CustomerSettings);
        CheckOrders(settings.OrderSettings);
        CheckPresents(settings.SecondaryPriceSettings, board);

        var (winner, newcomer, sibling) = settings.RebalancingSettings;
        foreach (var rate in new[] { winner, newcomer, sibling })
            Require(rate is > 0 and < 1, "rebalancingSettings", $"{rate} is not between 0 and 1");
        Require(settings.RandomSpawnerBoxIds.Length > 0, "randomSpawnerBoxIds", "it is empty");
        foreach (var box in settings.RandomSpawnerBoxIds)
            CheckBox(box, settings.OrderSettings, board);
        return settings;
    }

    private static void CheckWaves(CustomerGenerationSettings waves)
    {
        CheckDraws(waves.CustomerCountRand, "customerCountRand", least: 1);
        CheckDraws(waves.OrderCountRand, "orderCountRand", least: 1, most: CustomerCards.MostOrders);
        // Relies on the first check having refused an empty customerCountRand, as Max needs at
        // least one item. If the largest wave has 4 customers, the requirement may be 0 to 3.
        CheckDraws(waves.PassRequirementRand, "passRequirementRand", least: 0, most: waves.CustomerCountRand.Items.Max() - 1);
        Require(waves.CharacterIds.Length > 0, "characterIds", "it is empty");
        foreach (var id in waves.CharacterIds)
            Require(Characters.Exists(id), id, "there is no such character");
    }

    private static void CheckOrders(OrderGenerationSettings orders)
    {
        var bounds = orders.Offsets.Keys.ToList();
        // The keys must already come in ascending order, and the last must be at least 1. So 0.3,
        // 0.7, 1 passes, while 0.7, 0.3, 1 and a lone 0.5 fail; an empty table fails too, since
        // the pattern needs a last key.
        Require(bounds is [.., >= 1] && bounds.SequenceEqual(bounds.Order()), "offsets", "its keys must ascend to 1");
        // Offsets may be negative, so the only thing tested here is that each list has entries.
        foreach (var (bound, offsets) in orders.Offsets)
            CheckDraws(offsets, $"offsets up to {bound}", least: int.MinValue);
        Require(orders.OffsetMaxLevelReference > 0, "offsetMaxLevelReference", "it must be above 0");
        Require(orders.LevelRange.Y > 0, "levelRange", "its y must be above 0");
    }

    private static void CheckBox(string box, OrderGenerationSettings orders, BoardTables board)
    {
        // Comes before the box is looked up by key below, so that an unknown name is reported as a
        // content error and not as a missing key.
        Require(board.Boxes.Boxes.ContainsKey(box), box, "there is no such box");
        Require(orders.BoxPriceMultipliers.ContainsKey(box), box, "it has no price multiplier");
        foreach (var (type, _) in board.Boxes.Boxes[box].RequestableTypes.Levels.SelectMany(level => level.Rates))
        {
            var family = board.Items[type];
            Require(family.ProducedBox == box, type, $"it is ordered from {box}, which is not its own box");
            Require(family.ItemTypeDefinition.All(span => span.Type == ItemState.Item), type, "a level cannot be handed over");
            // Every level up to the family's highest needs a price: a family with 8 levels needs
            // at least 8 entries.
            Require(orders.LevelPrices.Length >= family.MaxLevel, "levelPrices", $"{type} level {family.MaxLevel} has no price");
        }
    }

    private static void CheckPresents(SecondaryPriceGenerationSettings presents, BoardTables board)
    {
        var threshold = presents.ReqItemToShowSecondaryPrice;
        // Asks for one more than the threshold, because it has to be passed and not just reached:
        // a count of 5 needs a 6 to exist.
        Require(board.Items.Has(threshold.Name, threshold.Count + 1), "reqItemToShowSecondaryPrice", "it can never be passed");
        Require(presents.SecondaryItems.Count > 0, "secondaryItems", "it is empty");
        Require(presents.UpgradeItemTypes.Length > 0, "upgradeItemTypes", "it is empty");
        CheckDraws(presents.CountRandom, "countRandom", least: 1);
        foreach (var item in presents.SecondaryItems)
        {
            // An item of an upgrade type must exist at its level in all the upgrade types, any
            // other item only in its own. If A and B are upgrade types, an A of level 3 needs a B
            // of level 3 as well. Named is called only for its check, and its result is dropped.
            foreach (var type in presents.UpgradeItemTypes.Contains(item.Type) ? presents.UpgradeItemTypes : [item.Type])
                board.Items.Named(BoardItem.NameOf(type, item.Level), File, "secondaryItems");
        }
    }

    /// <summary>
    /// Both limits are inclusive. An empty list is refused first, since the loop would let it pass.
    /// </summary>
    private static void CheckDraws(IntWeightedRandom draws, string entry, int least, int most = int.MaxValue)
    {
        Require(draws.Count > 0, entry, "it is empty");
        foreach (var draw in draws)
            Require(draw >= least && draw <= most, entry, $"{draw} is out of range");
    }

    private static void Require(bool holds, string entry, string whatIsWrong) =>
        ContentException.ThrowUnless(holds, File, entry, whatIsWrong);
}
