using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Board;

/// <summary>Drops the saved records of items that are gone: no cell and no stash slot holds them, so nothing could take them up.</summary>
public static class OrphanRecords
{
    /// <summary>Run once the board has been loaded. Each record that goes is told by what it keeps, such as "crate cooldown".</summary>
    public static void Drop<TState>(ListStat<TState> states, Func<TState, string> idOf, string kept)
    {
        foreach (var state in states.Where(state => !IsAnywhere(idOf(state))).ToList())
        {
            states.Remove(state);
            Log.Warning($"Dropped the saved {kept} of an item that neither the board nor the stash holds: {idOf(state)}");
        }
    }

    // A cell under sand counts too, whatever its item's state.
    private static bool IsAnywhere(string instanceId) =>
        TableController.Required.Cells.Any(cell => cell.Data.Item?.InstanceId == instanceId)
        || AppData.Instance.Stash.Any(item => item.InstanceId == instanceId);
}
