/*
 * Compares the game's records with each other and with the live board, and throws a GameFault at
 * the first contradiction. Run checks the counts first, which need no board, and goes on to cells
 * and item states only once a board is initialized. The cells come before the states, because the
 * states are judged by the items that the views show, and CheckCell has by then proved that the
 * views match their cells.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Monkeying.Checks;

/// <summary>What holds between any two frames: no count is negative, and board, views and records agree.</summary>
internal static class RecordChecks
{
    // These say "never" with -1.
    private static readonly string[] Markers = [StatKeys.SpecialOfferIteration, StatKeys.PreviousRateUsAskSession];

    private static AppData Data => AppData.Instance;

    /// <summary>
    /// Returns normally when all is well; the first fault found ends the run of checks.
    /// </summary>
    public static void Run()
    {
        CheckCounts();
        if (TableController.Existing is not { IsInitialized: true } table)
            return;
        // SavedBoard parses the saved text again only when it has changed, so reading it for every
        // cell costs little.
        for (var index = 0; index < table.Cells.Count; index++)
            CheckCell(index, table.Cells[index], SavedBoard.Cells[index]);
        CheckStates(table);
    }

    private static void CheckCounts()
    {
        foreach (var stat in AppData.Stats.Values)
        {
            // Stats of a type not listed here count as fine.
            var isNegative = stat switch
            {
                IntStat number => number.Value < 0 && !Markers.Contains(stat.Key),

                // A deposit of experience is negative when it makes a level.
                ListStat<Item> items => stat.Key != StatKeys.IntStatDeposit && items.ListValue.Exists(item => item.Count < 0),
                ListStat<SpawnerBoxState> boxes => boxes.ListValue.Exists(box => box.CurrentCount < 0),
                ListStat<AutoSpawnerState> boxes => boxes.ListValue.Exists(box => box.SpawnCount < 0),
                _ => false,
            };
            if (isNegative)
                throw new GameFault($"A count is negative: {stat.Key} is {stat}");
        }
        // A full stash is allowed; only one item more than its slots is a fault.
        if (Data.Stash.Count > Data.StashCapacity)
            throw new GameFault($"The stash holds {Data.Stash.Count} items in {Data.StashCapacity} slots");
    }

    private static void CheckCell(int index, CellElement cell, Cell saved)
    {
        var (record, view) = (cell.Data, cell.Item);
        // An item in a cell of any other state must not have a view, so the expected view is null
        // there as it is for an empty cell.
        var shown = record.State is CellState.Active or CellState.Revealed ? record.Item : null;
        // Two nulls agree. A view that does exist must also be alive and point back to this very
        // cell, which catches one that was moved or destroyed without its cell being told.
        if (view?.Data != shown || (view is not null && (!view.IsAlive() || view.Cell != cell)))
            throw new GameFault($"Cell {index} and its view disagree: it holds {record.Item} and shows {view}");
        // The static Equals copes with an empty cell on either side.
        if (record.State != saved.State || !Equals(record.Item, saved.Item))
            throw new GameFault($"Cell {index} holds {record.State} {record.Item} but is saved with {saved.State} {saved.Item}");
    }

    /// <summary>
    /// Board and stash are taken together, since an item keeps its state record when it is stashed.
    /// </summary>
    private static void CheckStates(TableController table)
    {
        Dictionary<string, BoardItem> items = [];
        foreach (var item in table.Cells.Select(cell => cell.Item?.Data).OfType<BoardItem>().Concat(Data.Stash))
        {
            // An id may occur once across board and stash. The matching below relies on that.
            if (!items.TryAdd(item.InstanceId, item))
                throw new GameFault($"{item} is there twice, with the id {item.InstanceId}");
        }
        Match(ItemState.Box, Data.SpawnerBoxStates.Select(state => state.ItemInstanceId));
        Match(ItemState.Crate, Data.CrateStates.Select(state => state.ItemInstanceId));

        // A bubble gets its record only when it lands.
        if (Data.BubbleStates.Find(state => !items.ContainsKey(state.ItemInstanceId)) is not null)
            throw new GameFault("A bubble has gone and left its record behind");

        // An auto-spawning box keeps its credit beside its charge, and loses both together.
        var credits = Data.AutoSpawnerStates.Select(state => state.ItemInstanceId).ToList();
        var charged = Data.SpawnerBoxStates.Select(state => state.ItemInstanceId).ToHashSet();
        // Every credit needs a charge and may occur once, but a charged box without credit is
        // fine, as not every box spawns by itself.
        if (credits.Distinct().Count() != credits.Count || !credits.TrueForAll(charged.Contains))
            throw new GameFault($"The credits of auto-spawning boxes are astray: {string.Join(", ", credits)}");

        void Match(ItemState kind, IEnumerable<string> recorded)
        {
            var (records, owners) = (recorded.ToList(), items.Values.Where(item => item.StateType == kind).ToList());
            // Owners have distinct ids, so equal counts and a record for every owner leave no room
            // for a stray or doubled record. With owners A and B, the records A, A have the right
            // count but miss B, and A, B, C fail by count.
            if (records.Count != owners.Count || !owners.TrueForAll(owner => records.Contains(owner.InstanceId)))
                throw new GameFault($"There are {records.Count} records of a {kind} for {string.Join(", ", owners)}");
        }
    }
}
