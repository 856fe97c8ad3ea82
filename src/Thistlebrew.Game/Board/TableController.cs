using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board;

/// <summary>Owns the board: loads it, gives every cell and item its view, and saves it after every change.</summary>
public sealed partial class TableController : SingletonBehaviour<TableController>
{
    private const float SettleSeconds = 0.15f;
    private static readonly IntVector[] NeighbourVectors = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly ReadyGate _ready = new();
    private CellElement[] _cells = [];
    private Table _tableData = new();
    private bool _started;

    public static event Action? Initialized;

    /// <summary>Raised at the start of every save.</summary>
    public static event Action? Updated;

    public required TableModel StartingTable { get; init; }
    public required ItemsMetadata ItemsMetadata { get; init; }
    public required SpawnerBoxDefinitions BoxDefinitions { get; init; }

    /// <summary>The parent of the items at rest.</summary>
    public required SceneObject ItemContainer { get; init; }

    /// <summary>One anchor for each cell, in the table's order.</summary>
    public required IReadOnlyList<SceneObject> CellPoints { get; init; }

    /// <summary>Row by row; empty until the board is loaded.</summary>
    public IReadOnlyList<CellElement> Cells => _cells;

    public bool IsInitialized => _ready.IsOpen;

    /// <summary>Whether every playable cell is taken.</summary>
    public bool IsFull => !Array.Exists(_cells, cell => cell.Data.IsFree);

    public void DoAfterInitialize(Action action) => _ready.DoAfterOpen(action);

    /// <summary>The view of the first item that matches; an item under sand has none.</summary>
    public ItemEntity? GetItem(Func<BoardItem, bool> predicate) =>
        _cells.FirstOrDefault(cell => cell.Data.HasItem && predicate(cell.Data.Item))?.Item;

    public T? GetItem<T>(string instanceId) where T : class => GetItem(item => item.InstanceId == instanceId)?.Get<T>();

    /// <summary>The parts of one kind on all the items in view, in the table's order.</summary>
    public List<T> GetItems<T>() where T : class => [.. _cells.Select(cell => cell.Item?.Get<T>()).OfType<T>()];

    public List<CellElement> GetNeighbours(CellElement cell) =>
        [.. NeighbourVectors.Select(offset => GetNeighbour(cell, offset)).OfType<CellElement>()];

    /// <summary>The cell some rows (x) and columns (y) away, if the board reaches that far.</summary>
    public CellElement? GetNeighbour(CellElement cell, IntVector offset)
    {
        var (row, column) = (cell.Index.X + offset.X, cell.Index.Y + offset.Y);
        var isOnBoard = row >= 0 && row < _tableData.Size.Y && column >= 0 && column < _tableData.Size.X;
        return isOnBoard ? _cells[GetIndex(new IntVector(row, column))] : null;
    }

    public int GetIndex(IntVector index) => index.Y + _tableData.Size.X * index.X;

    public IntVector GetIndex(int index) => new(index / _tableData.Size.X, index % _tableData.Size.X);

    public void SaveState()
    {
        if (_cells.Length == 0)
            return;
        Guard.Raise(Updated);
        TableStore.Save(_tableData);
    }

    public void InitializeTable()
    {
        LoadTable(new TableStore(StartingTable, ItemsMetadata).Load());
        TableStore.KeepAsLastGood();
    }

    public void LoadTableModel(TableModel model) => LoadTable(new(model.Table));

    /// <summary>Makes every view anew from the live record.</summary>
    public void LoadTable() => LoadTable(_tableData);

    /// <summary>Replaces the whole board.</summary>
    public void LoadTable(Table tableData)
    {
        Clear();
        _tableData = tableData;
        PopulateMap(tableData.Cells.Length);
        FillItems();
    }

    /// <summary>For checking the cell points: shows only the first cells, bare, each point named for its place.</summary>
    public void LoadUntil(int count)
    {
        Clear();
        PopulateMap(count);
        foreach (var (i, cell) in _cells.Index())
        {
            CellPoints[i].Name = $"{i + 1}_{cell.Index}";
            Log.Info($"Index: {cell.Index}");
        }
    }

    public void ResetItemPositions()
    {
        Log.Info("Try reset item positions");
        if (_cells.Length == 0)
            return;

        Log.Info("Reset item positions");
        foreach (var cell in _cells)
            cell.Item?.Object.Position = cell.Position;
    }

    // The board is laid a moment after it is created, and is not shown before that.
    protected override void HandleCreated() => SceneLoader.ShowAfter(() => IsInitialized || !IsRunning);

    protected override void HandleStart()
    {
        _started = true;
        this.DoAfterTime(SettleSeconds, InitializeTable);
    }

    protected override void HandleEnabled()
    {
        if (_started && _cells.Length == 0)
            InitializeTable();
        else if (_started)
            this.DoAfterTime(SettleSeconds, ResetItemPositions);
    }

    protected override void HandleDisabled()
    {
        SaveState();
        if (IsInitialized)
            TableStore.KeepAsLastGood();
    }

    private void Clear()
    {
        foreach (var cell in _cells)
        {
            cell.Item?.Object.Destroy();
            cell.Object.Destroy();
        }
    }

    private void PopulateMap(int count) => _cells = [.. Enumerable.Range(0, count).Select(MakeCellView)];

    private void FillItems()
    {
        Array.ForEach(_cells, FillItem);
        SaveState();
        _ready.Open();
        Guard.Raise(Initialized);
    }

    private CellElement MakeCellView(int index)
    {
        var view = CellFactoryController.Required.GetCell(_tableData.Cells[index], CellPoints[index]);
        view.Set(_tableData.Cells[index], GetIndex(index));
        return view;
    }

    private void FillItem(CellElement cell)
    {
        if (cell.Data is not { State: CellState.Revealed or CellState.Active, HasItem: true })
            return;
        ItemFactoryController.Required.SpawnItem(cell.Data.Item, ItemContainer, view =>
        {
            view.Object.Position = cell.Position;
            cell.SetItem(view);
        });
    }
}
