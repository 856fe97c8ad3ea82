using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board;

/// <summary>Reads and writes the saved board, and saves what can be saved of a damaged one.</summary>
public sealed class TableStore(TableModel startingTable, ItemsMetadata items)
{
    /// <summary>The setting in which a board that could not be used is kept aside.</summary>
    public const string DamagedKey = StatKeys.TableState + StatVariable.DamagedSuffix;

    private const string LastGoodKey = StatKeys.TableState + ".lastGood";

    public static bool IsFirstRun => AppData.Instance.TableState == "";

    public static void Save(Table table) => AppData.Instance.TableState = Json.Write(table);

    /// <summary>Makes the board as it is saved now the one to fall back on.</summary>
    public static void KeepAsLastGood() => SettingsStore.SetString(LastGoodKey, AppData.Instance.TableState);

    public Table Load()
    {
        if (IsFirstRun)
        {
            Log.Info("Load Table First Time");
            return new(startingTable.Table);
        }

        Log.Info("Load Table");
        var saved = AppData.Instance.TableState;
        if (Read(saved) is { } table)
            return table;
        Log.Warning($"The saved board cannot be used and is kept aside as {DamagedKey}");
        SettingsStore.SetString(DamagedKey, saved);
        return Read(SettingsStore.GetString(LastGoodKey)) ?? new(startingTable.Table);
    }

    private Table? Read(string text)
    {
        if (Json.TryRead<Table>(text) is not { } table || !Fits(table))
            return null;
        foreach (var cell in table.Cells)
            Mend(cell);
        return table;
    }

    private bool Fits(Table table) =>
        table.Size == startingTable.Table.Size && table.Cells.Length == startingTable.Table.Cells.Length
        && table.Cells.All(cell => cell is not null && Enum.IsDefined(cell.State));

    private void Mend(Cell cell)
    {
        if (cell.HasItem && !items.Accepts(cell.Item))
        {
            Log.Warning($"The unknown item {cell.Item.Name} was dropped from the saved board");
            cell.Item = null;
        }

        // With nothing in it to merge onto, such a cell could never be won.
        if (cell is { State: CellState.Revealed, HasItem: false })
            cell.State = CellState.Active;
    }
}
