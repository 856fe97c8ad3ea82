/*
 * Works out the block that the cells fill, fits the object's height to it if asked, before
 * TopLeftOf reads that size, and then puts each item in the cell its index gives.
 */
namespace Thistlebrew.Engine.Widgets;

/// <summary>Sizes children to equal cells and places them row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 CellSize { get; set; }
    public required int Columns { get; set; }

    private protected override void PlaceItems()
    {
        var pitch = CellSize + new Vector2(Spacing);
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3. Columns must not be 0.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        var block = Vector2.Max(Vector2.Zero, cells * pitch - new Vector2(Spacing));
        if (FitsContent)
            Object.Size = new(Object.Size.X, block.Y + 2 * Padding.Y);
        var corner = TopLeftOf(block);
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Size = CellSize;
            Put(Items[i], corner + pitch * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
