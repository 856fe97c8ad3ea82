using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Cells;

/// <summary>The saved record of one cell.</summary>
public sealed class Cell
{
    public Cell() { }

    public Cell(Cell other) =>
        (State, Item, UnlockLevel) = (other.State, other.HasItem ? new BoardItem(other.Item) : null, other.UnlockLevel);

    public CellState State { get; set; }

    [JsonIgnore]
    public BoardItem? Item { get; set; }

    /// <summary>The player level that opens a locked cell.</summary>
    [JsonPropertyOrder(1)]
    public int UnlockLevel { get; set; }

    [MemberNotNullWhen(true, nameof(Item))]
    public bool HasItem => Item is { Name.Length: > 0 };

    /// <summary>Playable and empty.</summary>
    public bool IsFree => State == CellState.Active && !HasItem;

    // An empty cell is stored with a nameless item.
    [JsonInclude, JsonPropertyName(nameof(Item))]
    private BoardItem? StoredItem
    {
        get => Item ?? new BoardItem();
        set => Item = value is { Name.Length: > 0 } ? value : null;
    }
}
