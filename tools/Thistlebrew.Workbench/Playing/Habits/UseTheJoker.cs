using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Keeps a joker until it would save a lot of work on an order, or until its cell is needed.</summary>
internal sealed class UseTheJoker : IBoardHabit
{
    private const int WorthwhileLevel = 4;

    public bool Try(Hand hand, Glance board)
    {
        if (board.Items.Find(item => item.Type == ItemsMetadata.Joker) is not { } joker)
            return false;
        var best = board.Plan.Halves.Where(half => board.Table.WouldMerge(joker, half.Cell)).MaxBy(half => half.Level);
        return best is not null && (best.Level >= WorthwhileLevel || board.IsCrowded) && hand.Drag(joker, best);
    }
}
