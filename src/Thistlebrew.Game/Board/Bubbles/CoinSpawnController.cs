using Thistlebrew.Engine;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Bubbles;

/// <summary>Now and then drops a bonus coin beside a merge.</summary>
public sealed class CoinSpawnController : ComponentBase
{
    /// <summary>A bonus coin is on its way into this cell.</summary>
    public static event Action<CellElement>? Spawned;

    /// <summary>By the merged item's level, from 1.</summary>
    public required RateByLevelModel CoinSpawnRates { get; init; }

    internal static BoardItem NewCoin() => new(Currencies.Coin, 1, ItemState.Collectable);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        TableController.Merged += TrySpawnCoin;
        UndoOnDisable(() => TableController.Merged -= TrySpawnCoin);
    }

    private void TrySpawnCoin(CellElement cell)
    {
        if (cell.Item?.Data is not { StateType: not ItemState.Collectable } merged || !CoinSpawnRates.Roll(merged.Level - 1))
            return;

        var spawner = SpawnerBoxController.Required;
        if (spawner.GetCellForItem(cell.Position) is not { } target)
            return;

        spawner.SpawnAndPlace(cell.Position, target, NewCoin());
        Guard.Raise(Spawned, target);
    }
}
