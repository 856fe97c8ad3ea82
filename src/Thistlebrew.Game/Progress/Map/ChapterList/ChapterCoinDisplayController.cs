/*
 * Keeps the coin label in step with the player's inventory while the list is shown, by listening
 * to the inventory event between enabling and disabling.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Map.ChapterList;

/// <summary>Shows the player's coins on the chapter list, which covers the usual counters.</summary>
public sealed class ChapterCoinDisplayController : Behaviour
{
    public required Label CoinTextField { get; init; }

    protected override void HandleEnabled()
    {
        InventoryController.InventoryChanged += OnInventoryChanged;
        // Fills the label at once, since the count may have changed while this was disabled.
        OnInventoryChanged(StatKeys.Inventory);
    }

    protected override void HandleDisabled() => InventoryController.InventoryChanged -= OnInventoryChanged;

    private void OnInventoryChanged(string inventoryId)
    {
        // The event also carries an inventory id, and changes to other inventories are ignored.
        if (inventoryId == StatKeys.Inventory)
            CoinTextField.Text = $"{InventoryController.Required.CountOf(Currencies.Coin)}";
    }
}
