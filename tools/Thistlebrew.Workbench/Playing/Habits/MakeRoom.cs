using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>
/// Frees a cell: sells what can grow no further, stashes a lone part, or sells what is worth least. A full board is first freed
/// for good, by pairing up what boxes make by themselves or by putting such a box away, since it refills a sold item's cell.
/// </summary>
internal sealed class MakeRoom : IBoardHabit
{
    private readonly Tidy _selfMade = new(selfMade: true);

    public bool Try(Hand hand, Glance board)
    {
        var spare = board.Plan.Spare.FindAll(item => CanSell(item, board));
        if (board.IsCrowded && Sell(hand, spare.Find(item => !board.CanGrow(item.Data))))
            return true;
        if (board.FreeCells == 0 && FreeForGood(hand, board))
            return true;
        var isImportWaiting = AppData.Instance.ImportStorage.Count > 0 && !board.HasRoomForMore;
        if ((board.FreeCells == 0 || isImportWaiting) && (Stash(hand, LonePart(board)) || Sell(hand, Least(spare))))
            return true;
        return board.FreeCells == 0 && Sell(hand, Least(board.Items.Where(item => CanSell(item, board))));
    }

    // Boxes cannot be sold, so a box that fills the board by itself goes to the stash, the least of them first.
    private bool FreeForGood(Hand hand, Glance board) =>
        _selfMade.Try(hand, board) || Stash(hand, Least(board.Items.Where(IsSelfSpawning)));

    private static ItemEntity? Least(IEnumerable<ItemEntity> items) => items.MinBy(item => item.Level);

    private static ItemEntity? LonePart(Glance board) =>
        board.Plan.Spare.Find(item => item.Data.StateType == ItemState.Item && !board.IsMerchandise(item));

    private static bool IsSelfSpawning(ItemEntity item) => item.Get<SpawnerBoxElement>()?.Definition.AutoSpawner == true;

    private static bool Stash(Hand hand, ItemEntity? item) =>
        item is not null && AppData.Instance.Stash.Count < AppData.Instance.StashCapacity && Hand.Find("Stash") is { } stash
        && hand.Drag(item, stash);

    private static bool Sell(Hand hand, ItemEntity? item) => hand.PressFor(item, "Sell", "Scrap");

    private static bool CanSell(ItemEntity item, Glance board) =>
        item.Data.StateType == ItemState.Item && board.Table.ItemsMetadata[item.Type].CanSell;
}
