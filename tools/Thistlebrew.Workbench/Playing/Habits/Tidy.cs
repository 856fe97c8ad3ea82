namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Pairs up what no order needs, once the orders have had their turn.</summary>
internal sealed class Tidy : IBoardHabit
{
    // Grander spare goods are left apart while there is room, since the next customer may want one.
    private const int SmallestOrder = 3;

    public bool Try(Hand hand, Glance board)
    {
        var clutter = Merge.Spare(board)
            .FindAll(item => board.IsCrowded || item.Level < SmallestOrder || !board.IsMerchandise(item));
        return Merge.Pairs(board, clutter, clutter).Any(pair => hand.Drag(pair.Item, pair.Target));
    }
}
