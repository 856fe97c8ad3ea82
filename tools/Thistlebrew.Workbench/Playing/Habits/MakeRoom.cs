using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>
/// Frees a cell: sells what can grow no further, stashes a lone part, or sells what is worth least, away from the boxes that fill
/// the cells round them by themselves if it can. A full board is first freed for good, by pairing up what such boxes make where
/// they cannot reach, or by putting such a box away.
/// </summary>
internal sealed class MakeRoom : IBoardHabit
{
    public bool Try(Hand hand, Glance board)
    {
        var spare = board.Plan.Spare.FindAll(item => CanSell(item, board));
        if (board.IsCrowded && Sell(hand, spare.Find(item => !board.CanGrow(item.Data))))
            return true;
        if (board.FreeCells == 0 && FreeForGood(hand, board))
            return true;
        var isImportWaiting = AppData.Instance.ImportStorage.Count > 0 && !board.HasRoomForMore;
        if ((board.FreeCells == 0 || isImportWaiting) && (Stash(hand, LonePart(board)) || Sell(hand, Least(spare, board))))
            return true;
        return board.FreeCells == 0 && Sell(hand, Least(board.Items.Where(item => CanSell(item, board)), board));
    }

    // A merge is of no use beside such a box, which earns a credit by it and spends it on the cell that it frees. Boxes cannot
    // be sold, so such a box goes to the stash, the least of them first.
    private static bool FreeForGood(Hand hand, Glance board)
    {
        var selfMade = Merge.Spare(board).FindAll(board.IsSelfMade);
        var pairs = Merge.Pairs(board, selfMade, selfMade).Where(pair => !board.IsRefilled(pair.Item));
        return pairs.Any(pair => hand.Drag(pair.Item, pair.Target))
            || Stash(hand, board.Items.Where(Glance.IsSelfSpawning).MinBy(box => box.Level));
    }

    private static ItemEntity? Least(IEnumerable<ItemEntity> items, Glance board) =>
        items.MinBy(item => (board.IsRefilled(item), item.Level));

    private static ItemEntity? LonePart(Glance board) =>
        board.Plan.Spare.Find(item => item.Data.StateType == ItemState.Item && !board.IsMerchandise(item));

    private static bool Stash(Hand hand, ItemEntity? item) =>
        item is not null && AppData.Instance.Stash.Count < AppData.Instance.StashCapacity && Hand.Find("Stash") is { } stash
        && hand.Drag(item, stash);

    private static bool Sell(Hand hand, ItemEntity? item) => hand.PressFor(item, "Sell", "Scrap");

    private static bool CanSell(ItemEntity item, Glance board) =>
        item.Data.StateType == ItemState.Item && board.Table.ItemsMetadata[item.Type].CanSell;
}
