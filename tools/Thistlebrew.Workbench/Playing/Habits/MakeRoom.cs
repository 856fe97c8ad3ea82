using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>
/// Frees a cell: sells what can grow no further, stashes a lone part, or sells what is worth least. A full board is freed for
/// good where it can, away from the boxes that fill the cells round them by themselves: by pairing up what they make where they
/// cannot reach, by putting such a box away, or by selling what they do not reach, even a part that an order needs.
/// </summary>
internal sealed class MakeRoom : IBoardHabit
{
    public bool Try(Hand hand, Glance board)
    {
        var spare = board.Plan.Spare.FindAll(item => CanSell(item, board));
        if (board.IsCrowded && Sell(hand, spare.Find(item => !board.CanGrow(item.Data))))
            return true;
        if (board.FreeCells == 0)
        {
            return FreeForGood(hand, board) || Stash(hand, LonePart(board))
                || Sell(hand, Least(board.Items.Where(item => CanSell(item, board)), spare, board));
        }
        var isImportWaiting = AppData.Instance.ImportStorage.Count > 0 && !board.HasRoomForMore;
        return isImportWaiting && (Stash(hand, LonePart(board)) || Sell(hand, Least(spare, spare, board)));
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

    // What a box would fill again at once frees nothing, so a part that no box reaches goes before it, and it is as cheap a
    // part as there is: the board can make it again once there is a cell to work in.
    private static ItemEntity? Least(IEnumerable<ItemEntity> items, List<ItemEntity> spare, Glance board) =>
        items.MinBy(item => (board.IsRefilled(item), !spare.Contains(item), item.Level));

    private static ItemEntity? LonePart(Glance board) =>
        board.Plan.Spare.Find(item => item.Data.StateType == ItemState.Item && !board.IsMerchandise(item));

    private static bool Stash(Hand hand, ItemEntity? item) =>
        item is not null && AppData.Instance.Stash.Count < AppData.Instance.StashCapacity && Hand.Find("Stash") is { } stash
        && hand.Drag(item, stash);

    private static bool Sell(Hand hand, ItemEntity? item) => hand.PressFor(item, "Sell", "Scrap");

    private static bool CanSell(ItemEntity item, Glance board) =>
        item.Data.StateType == ItemState.Item && board.Table.ItemsMetadata[item.Type].CanSell;
}
