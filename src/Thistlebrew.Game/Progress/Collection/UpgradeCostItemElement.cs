/*
 * Draws one cost entry against the player's stock, on enabling and whenever UpdateView is called.
 * Upgrade materials are counted in their own storage and everything else in the general inventory.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>One part of an upgrade's cost, with a bar that shows how much of it the player has.</summary>
public sealed class UpgradeCostItemElement : ItemElement
{
    public required Graphic FillArea { get; init; }
    public required ItemsMetadata ItemDefinitions { get; init; }

    /// <summary>Shown once the bar is full.</summary>
    public required SceneObject EnoughMark { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        // Without a valid cost the mark and the bar keep their last state.
        if (Item is not { } cost || !cost.IsValid())
            return;

        var isMaterial = ItemDefinitions.Find(cost.Name) is { StateType: ItemState.UpgradeMaterial };
        var inventoryId = isMaterial ? StatKeys.UpgradeItemStorage : StatKeys.Inventory;
        var owned = InventoryController.Required.CountOf(cost.Name, inventoryId);
        EnoughMark.Active = owned >= cost.Count;
        // The cast keeps the fraction, so 3 of 4 fills 0.75, and a surplus still fills exactly 1.
        FillArea.FillAmount = EnoughMark.Active ? 1 : (float)owned / cost.Count;
        // Puts the owned count before the label's text, which must be the bare cost here: 3 owned
        // and a label of 5 give 3/5.
        if (isMaterial)
            UpdateText($"{owned}/{CountText?.Text}");
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        UpdateView();
    }
}
