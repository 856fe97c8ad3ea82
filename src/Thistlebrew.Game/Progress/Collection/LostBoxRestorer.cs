using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>
/// Gives back an endless box that the collection knows of and the player no longer has. Play never takes one away, but a damaged
/// save may, and its customers would then wait for ever.
/// </summary>
public sealed class LostBoxRestorer : Behaviour
{
    protected override void HandleCreated() => TableController.Required.DoAfterInitialize(Restore);

    private static void Restore()
    {
        var (table, data) = (TableController.Required, AppData.Instance);
        var owned = table.Cells.Where(cell => cell.Data.State == CellState.Active)
            .Select(cell => cell.Data.Item).OfType<BoardItem>()
            .Concat(data.Stash).Concat(data.ImportStorage)
            .Concat(AppData.Stat<ListStat<BoardItem>>(StatKeys.ImportStorageDeposit))
            .Select(item => table.ItemsMetadata.Find(item.Name)).Where(item => item?.StateType == ItemState.Box).ToList();

        foreach (var (type, _) in table.BoxDefinitions.Boxes.Where(box => box.Value.Type == SpawnerBoxType.Infinite))
        {
            var best = table.ItemsMetadata.Find(BoardItem.NameOf(type, CollectionController.GetMaxLevel(type)));
            if (best?.StateType != ItemState.Box || owned.Exists(box => box?.Type == type))
                continue;
            Log.Warning($"The saved game has lost its {best.Name}, which is given back");
            data.ImportStorage.Add(best);
        }
    }
}
