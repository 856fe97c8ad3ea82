using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Frees a cell: sells what can grow no further, stashes a lone part, or sells what is worth least.</summary>
internal sealed class MakeRoom : IBoardHabit
{
    public bool Try(Hand hand, Glance board)
    {
        var spare = board.Plan.Spare.FindAll(item => CanSell(item, board));
        if (board.IsCrowded && Sell(hand, spare.Find(item => !board.CanGrow(item.Data))))
            return true;
        var isImportWaiting = AppData.Instance.ImportStorage.Count > 0 && !board.HasRoomForMore;
        if ((board.FreeCells == 0 || isImportWaiting) && (Stash(hand, board) || Sell(hand, spare.MinBy(item => item.Level))))
            return true;
        return board.FreeCells == 0 && Sell(hand, board.Items.Where(item => CanSell(item, board)).MinBy(item => item.Level));
    }

    private static bool Stash(Hand hand, Glance board) =>
        AppData.Instance.Stash.Count < AppData.Instance.StashCapacity
        && board.Plan.Spare.Find(item => item.Data.StateType == ItemState.Item && !board.IsMerchandise(item)) is { } part
        && Hand.Find("Stash") is { } stash
        && hand.Drag(part, stash);

    private static bool Sell(Hand hand, ItemEntity? item) => hand.PressFor(item, "Sell", "Scrap");

    private static bool CanSell(ItemEntity item, Glance board) =>
        item.Data.StateType == ItemState.Item && board.Table.ItemsMetadata[item.Type].CanSell;
}
