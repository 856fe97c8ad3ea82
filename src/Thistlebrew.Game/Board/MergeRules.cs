using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board;

/// <summary>What dropping an item on a cell comes to.</summary>
public enum DropOutcome { Refused, Move, Swap, Merge }

/// <summary>Decides which items merge, into what, and what else a drop may do.</summary>
public sealed class MergeRules(ItemsMetadata items, SpawnerBoxDefinitions boxes)
{
    public DropOutcome Judge(ItemEntity item, CellElement cell, bool mergeOnly) => (cell.Data.State, cell.Item) switch
    {
        // An item on its way to a customer is switched off, but holds its cell until it arrives.
        (_, { Enabled: false }) => DropOutcome.Refused,
        (CellState.Revealed, { } dusty) when item.CanMerge && CleansUp(item.Data, dusty.Data) => DropOutcome.Merge,
        (CellState.Active, null) when !cell.Data.HasItem && !mergeOnly => DropOutcome.Move,
        (CellState.Active, { } other) when item.CanMerge && Merges(item.Data, other.Data) => DropOutcome.Merge,
        (CellState.Active, { CanMove: true, Data.StateType: not ItemState.Dusty }) when !mergeOnly => DropOutcome.Swap,
        _ => DropOutcome.Refused,
    };

    /// <summary>The item that a merge makes, or null when there is no higher level.</summary>
    public BoardItem? ResultOf(BoardItem dragged, BoardItem target)
    {
        var basis = IsJoker(dragged) ? target : dragged;
        return items.IsAtMaxLevel(basis) ? null : items.Create(basis.Type, basis.Level + 1, basis.Count).WithNewId();
    }

    /// <summary>Whether a twin would merge with it: a bubble or a box that runs out never does.</summary>
    public bool MergesWithTwin(BoardItem item) => item.StateType switch
    {
        ItemState.Bubble or ItemState.Hidden => false,
        ItemState.Box => boxes.Boxes[item.Type].Type == SpawnerBoxType.Infinite,
        _ => true,
    };

    public bool IsJokerMerge(BoardItem first, BoardItem second) =>
        (IsJoker(first) || IsJoker(second)) && TakesJoker(first) && TakesJoker(second);

    private static bool IsJoker(BoardItem item) => item.Type == ItemsMetadata.Joker;

    private static bool AreTwins(BoardItem first, BoardItem second) => first.Type == second.Type && first.Level == second.Level;

    private bool TakesJoker(BoardItem item) =>
        item.StateType is not (ItemState.Crate or ItemState.Bubble) && !items[item.Type].HasBoxState();

    private bool CleansUp(BoardItem dragged, BoardItem dusty) =>
        AreTwins(dragged, dusty) || (IsJoker(dragged) && !items[dusty.Type].HasBoxState());

    private bool Merges(BoardItem dragged, BoardItem target) =>
        (AreTwins(dragged, target) && MergesWithTwin(dragged) && MergesWithTwin(target)) || IsJokerMerge(dragged, target);
}
