/*
 * Carries out what is done to the board: MoveItem asks Rules for the outcome of a drop and then
 * merges, swaps, moves or sends the item back, while the reveal methods open covered cells.
 * Changes are made to the live cell records and end in SaveState, which raises Updated and writes
 * the board. A cell that changes state gets a new view from ChangeState, so code must go on with
 * the returned cell and not the old one.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board;

// Drops, merges and reveals.
public sealed partial class TableController
{
    /// <summary>The dragged item and its target are about to be replaced.</summary>
    public static event Action<ItemEntity, ItemEntity>? Merging;

    /// <summary>The merged item stands in this cell.</summary>
    public static event Action<CellElement>? Merged;

    /// <summary>A padlocked cell starts to open.</summary>
    public static event Action<CellElement>? Revealing;

    /// <summary>A cell has lost its sand or its padlock.</summary>
    public static event Action<CellElement>? Revealed;

    /// <summary>Refuses every drop but a merge, for lessons.</summary>
    public bool MergeOnlyMode { get; set; }

    public MergeRules Rules => field ??= new(ItemsMetadata, BoxDefinitions);

    /// <summary>
    /// Tells what a drop would do without doing it. Both tests are needed, since Judge can answer
    /// Merge for a pair without a result, such as items on the top level, which MergeItems would
    /// send back.
    /// </summary>
    public bool WouldMerge(ItemEntity item, CellElement cell) =>
        item.CanMove && cell.Item is { } other && other != item
        && Rules.Judge(item, cell, MergeOnlyMode) == DropOutcome.Merge && Rules.ResultOf(item.Data, other.Data) is not null;

    /// <summary>Drops a dragged item on a cell, or on nothing.</summary>
    public void MoveItem(ItemEntity item, CellElement? targetCell)
    {
        if (targetCell is null || !item.CanMove)
        {
            item.ReturnBack(immediate: false);
            return;
        }

        switch (Rules.Judge(item, targetCell, MergeOnlyMode), targetCell.Item)
        {
            case (DropOutcome.Merge, { } other):
                MergeItems(item, other);
                break;
            case (DropOutcome.Swap, { } other):
                SwitchItems(item, other);
                break;
            case (DropOutcome.Move, _):
                ChangeCell(item, targetCell);
                break;
            default:
                item.ReturnBack(immediate: false);
                break;
        }

        SaveState();
    }

    public void DeleteItem(ItemEntity item)
    {
        item.Cell.SetItem(null);
        Discard(item);
        SaveState();
    }

    /// <summary>Uncovers a cell and its dusty item. A cell that has lost its item is playable at once.</summary>
    public void RevealCell(CellElement covered)
    {
        var record = covered.Data;
        // The item gets a new id, so nothing saved under the old one, such as a box charge, is
        // found for it.
        if (record.HasItem)
            record.Item = new BoardItem(record.Item.WithNewId()) { StateType = ItemState.Dusty };
        var cell = ChangeState(covered, record.HasItem ? CellState.Revealed : CellState.Active);
        FillItem(cell);
        Guard.Raise(Revealed, cell);
        SaveState();
    }

    public void RevealLevelCell(CellElement cell)
    {
        // A cell that is already open, or of another kind, is left alone.
        if (cell is not Cell_LevelLock { Data.State: CellState.LevelLock } padlock)
            return;
        padlock.ShakeAndReveal(() => RevealCell(cell));
        Guard.Raise(Revealing, cell);
    }

    // Switched off at once, so that nothing can use it in what is left of the frame.
    private static void Discard(ItemEntity item)
    {
        item.SetInteractable(false);
        item.SetEnable(false, LockReasons.Cell);
        item.Object.Destroy();
    }

    private void ChangeCell(ItemEntity item, CellElement cell)
    {
        item.Cell.SetItem(null);
        cell.SetItem(item);
        item.ReturnBack(immediate: false);
        SaveState();
    }

    private void SwitchItems(ItemEntity item, ItemEntity other)
    {
        Log.Info("Switch item cells");
        // Both cells are read before either changes, as SetItem may alter what item.Cell and
        // other.Cell return.
        var (from, to) = (item.Cell, other.Cell);
        from.SetItem(other);
        to.SetItem(item);
        item.ReturnBack(immediate: false);
        other.ReturnBack(immediate: false);
        SaveState();
    }

    private void MergeItems(ItemEntity item, ItemEntity other)
    {
        // Checked before anything is touched, so a pair without a result leaves both items in
        // their cells.
        if (Rules.ResultOf(item.Data, other.Data) is not { } result)
        {
            Log.Info($"Merge Items, item {item.Name} is on the max level");
            item.ReturnBack(immediate: false);
            return;
        }

        item.Cell.SetItem(null);
        // Handlers run before either item is discarded, so they can still read both.
        Merging?.Invoke(item, other);
        Discard(item);
        Discard(other);

        // Merging onto an item in a Revealed cell frees that cell for play; the new view is empty
        // until FillItem runs.
        var cell = other.Cell.Data.State == CellState.Revealed ? ChangeState(other.Cell, CellState.Active) : other.Cell;
        cell.Data.Item = result;
        FillItem(cell);
        // Remembered now, because the selection comes later, when the cell may hold something else
        // or the item may be gone.
        var merged = cell.Item;
        Guard.Raise(Merged, cell);
        this.DoAfterFixedUpdate(() => SelectIfStillThere(merged));
        SaveState();
    }

    private static void SelectIfStillThere(ItemEntity? item)
    {
        if (item is { IsRunning: true })
            SelectionController.Required.Select(item.SelectBehaviour);
    }

    /// <summary>
    /// Writes the state first, as the new view is made from the record. The view takes the old
    /// one's place in _cells: with 7 columns, row 2 and column 3 give index 3 + 7 * 2 = 17.
    /// </summary>
    private CellElement ChangeState(CellElement cell, CellState state)
    {
        var index = GetIndex(cell.Index);
        cell.Data.State = state;
        cell.Object.Destroy();
        return _cells[index] = MakeCellView(index);
    }
}
