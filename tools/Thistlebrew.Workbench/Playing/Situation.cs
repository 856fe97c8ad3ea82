/*
 * Turns the state of the game into a few indented lines of text, from the board down to the queued
 * flows. Describe gathers the lines, and the lists go through Listed, which counts repeats and
 * puts a word in place of an empty list. Controllers are read through Existing, so a missing one
 * yields a placeholder rather than an exception.
 */
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Flows;

namespace Thistlebrew.Workbench.Playing;

/// <summary>What the player had before it when it gave up, for the message that says so.</summary>
internal static class Situation
{
    public static string Describe() => "\n  " + string.Join("\n  ",
        $"Board: {Board()}",
        $"Stash: {Listed(AppData.Instance.Stash.Select(item => item.Name))}",
        $"Energy: {AppData.Instance.Energy}",
        $"Orders: {Orders()}",
        $"Flows: {Listed(FlowActionQueueController.Existing?.QueuedFlowIds ?? [])}");

    private static string Board()
    {
        if (TableController.Existing is not { IsInitialized: true } table)
            return "not loaded";
        var cells = table.Cells.Select(cell => cell.Data).ToList();
        // The "or" belongs to the pattern, so HasItem applies to both states; items in cells of
        // other states are left out.
        var shown = cells.Where(cell => cell.HasItem && cell.State is CellState.Active or CellState.Revealed);
        var hidden = cells.Count(cell => cell.State is CellState.LevelLock or CellState.Unreached);
        return $"{cells.Count(cell => cell.IsFree)} free, {hidden} not yet open; {Listed(shown.Select(Marked))}";
    }

    /// <summary>
    /// The first match wins, so a bubble in a revealed cell is marked as web.
    /// </summary>
    private static string Marked(Cell cell) => (cell.State, cell.Item?.StateType) switch
    {
        (CellState.Revealed, _) => $"{cell.Item?.Name} (web)",
        (_, ItemState.Bubble) => $"{cell.Item?.Name} (bubble)",
        _ => cell.Item?.Name ?? "",
    };

    private static string Orders()
    {
        var waiting = CustomerController.Existing?.Customers.Where(customer => customer.IsWaiting)
            .Select(customer => string.Join(" + ", customer.Data.Orders.Select(order => order.Name)));
        return Listed(waiting ?? [], separator: "; ");
    }

    // Twins are counted rather than repeated, so that a full board fits on a line or two.
    private static string Listed(IEnumerable<string> names, string separator = ", ")
    {
        // Groups keep the order of first appearance: Herb_1, Coin_2, Herb_1 becomes "Herb_1 x2,
        // Coin_2".
        var counted = names.GroupBy(name => name).Select(twins => twins.Count() > 1 ? $"{twins.Key} x{twins.Count()}" : twins.Key);
        return string.Join(separator, counted) is { Length: > 0 } text ? text : "nothing";
    }
}
