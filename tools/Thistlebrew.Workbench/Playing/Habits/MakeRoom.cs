using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Frees a cell of a full board: it stashes a part that waits for its twin, or sells what is worth least.</summary>
internal sealed class MakeRoom : IBoardHabit
{
    public bool Try(Hand hand, Glance board) => board.FreeCells == 0 && (Stash(hand, board) || Sell(hand, board));

    private static bool Stash(Hand hand, Glance board) =>
        AppData.Instance.Stash.Count < AppData.Instance.StashCapacity
        && board.Plan.Spare.Find(item => item.Data.StateType == ItemState.Item && !board.FamilyOf(item.Data).CanBubble) is { } part
        && Hand.Find("Stash") is { } stash
        && hand.Drag(part, stash);

    private static bool Sell(Hand hand, Glance board) =>
        hand.PressFor(Cheapest(board.Plan.Spare, board) ?? Cheapest(board.Items, board), "Sell", "Scrap");

    private static ItemEntity? Cheapest(List<ItemEntity> items, Glance board) =>
        items.Where(item => item.Data.StateType == ItemState.Item && board.FamilyOf(item.Data).CanSell).MinBy(item => item.Level);
}
