/*
 * Brings one item toward the board per turn, from the import cell first and from the stash only if
 * that led to no gesture. Neither is tried unless the board has room for more.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Import;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Places what waits in the import cell, and fetches from the stash what the orders need or has a use again.</summary>
internal sealed class BringThingsIn : IBoardHabit
{
    public bool Try(Hand hand, Glance board) => board.HasRoomForMore && (Import(hand) || Unstash(hand, board));

    private static bool Import(Hand hand) =>
        SceneTree.Find<ImportCellElement>() is { Button: var cell } && AppData.Instance.ImportStorage.Count > 0
        && (hand.Tap(cell) || hand.ScrollTo(cell));

    private static bool Unstash(Hand hand, Glance board)
    {
        // On an uncrowded board the first stashed item will do; on a crowded one it must be needed
        // by the plan, or able to grow with a namesake on the board.
        var wanted = AppData.Instance.Stash.FirstOrDefault(stashed => !board.IsCrowded || board.Plan.Needs(stashed)
            || (board.CanGrow(stashed) && board.Items.Concat(board.Dusty).Any(item => item.Name == stashed.Name)));
        if (wanted is null || !hand.Press("Stash"))
            return false;
        if (SceneTree.FindAll<StashItemElement>().Find(slot => slot.Replaceable && wanted.Equals(slot.BoardItem)) is { } slot)
            _ = hand.Tap(slot.Button) || (hand.ScrollTo(slot) && hand.Tap(slot.Button));
        // Pressing Stash was already an action, so the turn counts even if no slot was tapped.
        return true;
    }
}
