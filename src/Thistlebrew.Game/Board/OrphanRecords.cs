using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Board;

/// <summary>Drops the saved records of items that are gone: no cell and no stash slot holds them, so nothing could take them up.</summary>
public static class OrphanRecords
{
    /// <summary>Run once the board has been loaded; each record dropped is told with the remark and its id.</summary>
    public static void Drop<TState>(ListStat<TState> states, Func<TState, string> idOf, string remark)
    {
        foreach (var state in states.Where(state => !IsAnywhere(idOf(state))).ToList())
        {
            states.Remove(state);
            Log.Warning($"{remark}{idOf(state)}, on the board or in the stash, so its record is dropped");
        }
    }

    // A cell under sand counts too, whatever its item's state.
    private static bool IsAnywhere(string instanceId) =>
        TableController.Required.Cells.Any(cell => cell.Data.Item?.InstanceId == instanceId)
        || AppData.Instance.Stash.Any(item => item.InstanceId == instanceId);
}
