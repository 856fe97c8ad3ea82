/*
 * Connects the counter to one entry of an inventory. Enabling sets up the element, writes the
 * number and then subscribes to inventory changes.
 */
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Counters;

/// <summary>The counter of an inventory's entry; 0 while there is none.</summary>
public sealed class InventoryItemElementBehaviour : CounterBehaviour
{
    public required ItemElement ItemElement { get; init; }
    public required Item Item { get; init; }
    public string InventoryId { get; init; } = StatKeys.Inventory;

    protected override int Value => Entry.Count;

    /// <summary>
    /// A missing entry becomes one of the same name with a count of 0.
    /// </summary>
    private Item Entry => InventoryController.Required.GetItem(Item, InventoryId) ?? new(Item.Name, 0);

    protected override void Write(string text) => ItemElement.UpdateText(text);

    protected override void HandleEnabled()
    {
        ItemElement.Set(Entry);
        base.HandleEnabled();
        InventoryController.InventoryChanged += OnInventoryChanged;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        InventoryController.InventoryChanged -= OnInventoryChanged;
    }

    /// <summary>
    /// The id is not compared: a change elsewhere leaves Value as it was, so with no count under
    /// way nothing starts.
    /// </summary>
    private void OnInventoryChanged(string inventoryId) => CountToValue();
}
