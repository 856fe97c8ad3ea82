namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>
/// Pairs up what no order needs. What boxes make by themselves at every merge is tidied only once the orders have had their
/// turn, since there is always more of it.
/// </summary>
internal sealed class Tidy(bool selfMade) : IBoardHabit
{
    // Grander spare goods are left apart while there is room, since the next customer may want one.
    private const int SmallestOrder = 3;

    public bool Try(Hand hand, Glance board)
    {
        var clutter = Merge.Spare(board).FindAll(item => board.IsSelfMade(item) == selfMade
            && (board.IsCrowded || item.Level < SmallestOrder || !board.IsMerchandise(item)));
        return Merge.Pairs(board, clutter, clutter).Any(pair => hand.Drag(pair.Item, pair.Target));
    }
}
