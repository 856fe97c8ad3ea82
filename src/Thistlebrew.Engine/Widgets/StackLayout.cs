/*
 * Adds up the items' lengths and gaps, fits the object to that before TopLeftOf reads its size,
 * then places the items one after another.
 */
namespace Thistlebrew.Engine.Widgets;

/// <summary>Lines children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; init; }

    private protected override void PlaceItems()
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var length = Spacing * Math.Max(0, Items.Count - 1);
        foreach (var item in Items)
            length += Vector2.Dot(item.Size, along);
        if (FitsContent)
            Object.Size = Object.Size * across + (new Vector2(length) + 2 * Padding) * along;
        var travelled = 0f;
        foreach (var item in Items)
        {
            // The block has this item's own breadth but the whole stack's length, so items align
            // singly across the stack and together along it.
            Put(item, TopLeftOf(item.Size * across + length * along) + travelled * new Vector2(along.X, -along.Y));
            travelled += Vector2.Dot(item.Size, along) + Spacing;
        }
    }
}
