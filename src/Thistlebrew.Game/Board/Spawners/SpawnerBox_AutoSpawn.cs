/*
 * Spawns items round a box by itself, paid for with credits in the AutoSpawnerState that Set hands
 * over. Every merge on the board adds one credit; a table update, a cooldown change, enabling or
 * Set then schedules a try for the end of the frame. A merge raises Merged before it saves, and
 * the save raises Updated, so the new credit is counted before that try runs.
 */
using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Earns a credit at every merge, and spends each on an item for a free cell round its box.</summary>
public sealed class SpawnerBox_AutoSpawn : Behaviour
{
    private static readonly IntVector[] Surroundings =
        [new(-1, -1), new(-1, 0), new(-1, 1), new(0, -1), new(0, 1), new(1, -1), new(1, 0), new(1, 1)];

    private AutoSpawnerState? _state;
    private Routine? _spawnRoutine;

    private SpawnerBoxElement Box => field ??= this.Require<SpawnerBoxElement>();

    [MemberNotNullWhen(true, nameof(_state))]
    private bool CanSpawn =>
        _state is { SpawnCount: > 0 } && Box.Item.IsRunning && Box.Charge is { OnCooldown: false, BoxState.CurrentCount: > 0 };

    public void Set(AutoSpawnerState state)
    {
        _state = state;
        ScheduleSpawn();
    }

    protected override void HandleEnabled()
    {
        TableController.Updated += ScheduleSpawn;
        TableController.Merged += OnMerge;
        Box.Charge.CooldownStateChanged += OnCooldownStateChanged;
        ScheduleSpawn();
    }

    protected override void HandleDisabled()
    {
        TableController.Updated -= ScheduleSpawn;
        TableController.Merged -= OnMerge;
        Box.Charge.CooldownStateChanged -= OnCooldownStateChanged;
    }

    /// <summary>
    /// Before Set has been called there is no record, and a merge earns nothing.
    /// </summary>
    private void OnMerge(CellElement cell) => _state?.SpawnCount += 1;

    private void OnCooldownStateChanged(bool onCooldown) => ScheduleSpawn();

    private void ScheduleSpawn()
    {
        // Several triggers in one frame share a single try.
        if (_spawnRoutine is not { IsRunning: true })
            _spawnRoutine = this.DoOnEndOfFrame(TrySpawn);
    }

    private void TrySpawn()
    {
        foreach (var offset in Surroundings)
        {
            // CanSpawn is asked again for each cell, as every spawn uses up a credit: with
            // SpawnCount 2 and five free neighbours, the third free cell is passed over.
            if (!CanSpawn || TableController.Required.GetNeighbour(Box.Item.Cell, offset) is not { Data.IsFree: true } cell)
                continue;
            _state.SpawnCount--;
            SpawnerBoxController.Required.SpawnOnCell(Box, cell);
        }
    }
}
