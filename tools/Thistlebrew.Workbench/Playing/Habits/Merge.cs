/*
 * Drags one pair together per turn, the plan's merges before spare items onto dusty ones; the
 * static helpers also serve the habits that tidy and make room.
 */
using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Merges toward the orders, and digs with what is spare.</summary>
internal sealed class Merge : IBoardHabit
{
    public bool Try(Hand hand, Glance board) =>
        board.Plan.Merges.Concat(Pairs(board, Spare(board), board.Dusty)).Any(pair => hand.Drag(pair.Item, pair.Target));

    public static List<ItemEntity> Spare(Glance board) => board.Plan.Spare.FindAll(item => item.Type != ItemsMetadata.Joker);

    /// <summary>
    /// Passing one list as both sides also matches each item with itself, so WouldMerge decides
    /// which pairs remain.
    /// </summary>
    public static IEnumerable<(ItemEntity Item, ItemEntity Target)> Pairs(
        Glance board, List<ItemEntity> items, List<ItemEntity> targets) =>
        from item in items
        join target in targets on item.Name equals target.Name
        where board.Table.WouldMerge(item, target.Cell)
        orderby item.Level
        select (item, target);
}
