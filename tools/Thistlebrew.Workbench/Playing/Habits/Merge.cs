using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Merges toward the orders, digs with what is spare, and then pairs up the rest.</summary>
internal sealed class Merge : IBoardHabit
{
    // Grander spare goods are left apart while there is room, since the next customer may want one.
    private const int SmallestOrder = 3;

    public bool Try(Hand hand, Glance board)
    {
        var spare = board.Plan.Spare.FindAll(item => item.Type != ItemsMetadata.Joker);
        var clutter = spare.FindAll(item => board.IsCrowded || item.Level < SmallestOrder || !board.IsMerchandise(item));
        return board.Plan.Merges.Concat(Pairs(board, spare, board.Dusty)).Concat(Pairs(board, clutter, clutter))
            .Any(pair => hand.Drag(pair.Item, pair.Target));
    }

    private static IEnumerable<(ItemEntity Item, ItemEntity Target)> Pairs(
        Glance board, List<ItemEntity> items, List<ItemEntity> targets) =>
        from item in items
        join target in targets on item.Name equals target.Name
        where board.Table.WouldMerge(item, target.Cell)
        orderby item.Level
        select (item, target);
}
