/*
 * Chooses between two icons at each selection change by reducing the selection to one number, the
 * level of a sellable item or 0.
 */
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Selling;

/// <summary>Offers to sell the selected item, or to scrap it when it is of the first level.</summary>
public sealed class SellButtonTriggerBehaviour : SelectionListener
{
    public required ItemsMetadata ItemsData { get; init; }
    public required Entity SellIcon { get; init; }
    public required Entity ScrapeIcon { get; init; }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        // Level 1 shows only ScrapeIcon, level 2 and above only SellIcon, and 0 hides both.
        var level = selected?.Item is { } item && CanSell(item) ? item.Level : 0;
        SellIcon.SetActive(level > 1);
        ScrapeIcon.SetActive(level == 1);
    }

    /// <summary>
    /// The item's state, its cell's state and its type's metadata must all permit the sale.
    /// </summary>
    private bool CanSell(ItemEntity item) =>
        item is { Data.StateType: ItemState.Item, Cell.Data.State: CellState.Active } && ItemsData[item.Type].CanSell;
}
