/*
 * Opens covered cells in two separate ways. A merge reveals the Unreached cells on its four sides
 * at once, but not the diagonal ones. Padlocks are checked when the board is ready and when the
 * level stat changes; each one reached gets a spark, and opens only when the spark's animation
 * calls back.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Levels;

namespace Thistlebrew.Game.Board;

/// <summary>Opens the board up: sand goes beside a merge, and padlocks go when the player's level has grown.</summary>
public sealed class TableExtension_CellStateController : Behaviour
{
    private const float FlightDelay = 0.3f;

    /// <summary>The experience counter, from which a spark flies to each padlock.</summary>
    public required SceneObject ExpElement { get; init; }

    private static TableController Table => TableController.Required;

    protected override void HandleEnabled()
    {
        Table.DoAfterInitialize(OpenReachedLocks);
        TableController.Merged += OnMerged;
        AppData.Stats[StatKeys.Level].BindWhileEnabled(this, OpenReachedLocks);
    }

    protected override void HandleDisabled() => TableController.Merged -= OnMerged;

    private static void OnMerged(CellElement cell)
    {
        // GetNeighbours returns a list of its own, so RevealCell can replace views in the board
        // during the loop.
        foreach (var neighbour in Table.GetNeighbours(cell).Where(neighbour => neighbour.Data.State == CellState.Unreached))
            Table.RevealCell(neighbour);
    }

    private void OpenReachedLocks()
    {
        // At level 5, padlocks with UnlockLevel 3 and 5 both go, so levels gained together miss
        // none.
        foreach (var cell in Table.Cells.OfType<Cell_LevelLock>().Where(cell => cell.Data.UnlockLevel <= AppData.Instance.Level))
            this.DoAfterTime(FlightDelay, () => SendSpark(cell));
    }

    private void SendSpark(CellElement cell)
    {
        // The board may have been reloaded during the delay, which destroys the old cell views.
        if (cell.IsAlive())
            ExpParticleAnimationBehaviour.Required.Animate(ExpElement, cell.Object, 0, () => Table.RevealLevelCell(cell));
    }
}
