/*
 * Searches the enabled items of the table in two passes: first for two of the same name, then for
 * a joker and its best partner. Both passes draw on candidates that are below their top level and
 * carry no order mark; null means that neither found a pair.
 */
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Hints;

/// <summary>Looks for two items that would merge, leaving alone what a customer has asked for.</summary>
internal static class MergePairs
{
    public static ItemEntity[]? Find(TableController table)
    {
        var items = table.GetItems<ItemEntity>().FindAll(item => item.Enabled);
        var candidates = items.FindAll(item =>
            !table.ItemsMetadata.IsAtMaxLevel(item.Data) && item.OrderCompleteIndicator?.State is null or OrderMark.None);
        // The joker is looked up among all enabled items, so the candidate filter does not apply
        // to it.
        return FindTwins(candidates.Where(item => table.Rules.MergesWithTwin(item.Data)))
            ?? FindJokerPair(items.Find(item => item.Type == ItemsMetadata.Joker), candidates, table.Rules);
    }

    private static ItemEntity[]? FindTwins(IEnumerable<ItemEntity> candidates)
    {
        Dictionary<string, ItemEntity> firstByName = [];
        foreach (var item in candidates)
        {
            // Two dusty items do not make a pair. The first one stays in the dictionary, so in the
            // order dusty, dusty, clean the third is paired with the first.
            if (!firstByName.TryAdd(item.Name, item) && !(IsDusty(item) && IsDusty(firstByName[item.Name])))
                return [item, firstByName[item.Name]];
        }

        return null;
    }

    private static ItemEntity[]? FindJokerPair(ItemEntity? joker, List<ItemEntity> candidates, MergeRules rules)
    {
        if (joker is null)
            return null;
        // Takes the highest level among the partners that the rules allow; MaxBy gives null when
        // there are none.
        var partner = candidates
            .Where(item => item.Data.StateType is ItemState.Item or ItemState.Dusty && rules.IsJokerMerge(joker.Data, item.Data))
            .MaxBy(item => item.Level);
        return partner is null ? null : [joker, partner];
    }

    private static bool IsDusty(ItemEntity item) => item.Data.StateType == ItemState.Dusty;
}
