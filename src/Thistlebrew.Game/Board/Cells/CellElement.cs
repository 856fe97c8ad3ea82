using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Cells;

/// <summary>The view of one cell. It shares its record with the table, and keeps the record's item in step.</summary>
public abstract class CellElement : Behaviour
{
    /// <summary>The tag by which a drag finds the cell under it.</summary>
    public const string Tag = "Cell";

    /// <summary>Lit under an item that a customer wants; only a playable cell has one.</summary>
    public Image? Background { get; init; }

    public Cell Data { get; private set; } = new();

    /// <summary>The row (x) and the column (y).</summary>
    public IntVector Index { get; private set; }

    public ItemEntity? Item { get; private set; }

    public Vector2 Position => Object.Position;

    public void Set(Cell data, IntVector index)
    {
        (Data, Index) = (data, index);
        UpdateView();
    }

    public void SetItem(ItemEntity? item)
    {
        Item = item;
        Data.Item = item?.Data;
        item?.SetCell(this);
        Background?.Enabled = false;
    }

    protected virtual void UpdateView() { }
}

/// <summary>A playable cell.</summary>
public sealed class Cell_Active : CellElement;

/// <summary>An open cell whose dusty item waits for its twin.</summary>
public sealed class Cell_Revealed : CellElement;

/// <summary>A cell under sand, which a merge beside it blows away.</summary>
public sealed class Cell_Unreached : CellElement
{
    public required Image Image { get; init; }
    public required IReadOnlyList<Picture> DustSprites { get; init; }

    protected override void UpdateView() => Image.Picture = DustSprites[(Index.X + Index.Y) % DustSprites.Count];
}
