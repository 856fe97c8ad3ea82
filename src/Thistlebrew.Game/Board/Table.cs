using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board;

/// <summary>The saved record of the whole board.</summary>
public sealed class Table
{
    public Table() { }

    public Table(Table other) => (Cells, Size) = ([.. other.Cells.Select(cell => new Cell(cell))], other.Size);

    /// <summary>Row by row, from the top left.</summary>
    public Cell[] Cells { get; init; } = [];

    /// <summary>The number of columns (x) and of rows (y).</summary>
    public IntVector Size { get; init; }
}

/// <summary>A designed layout. It is copied for play and never changed.</summary>
public sealed record TableModel(Table Table);
