using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Offers.Payments;

/// <summary>Shows one item of a cost as "held/needed", with a mark once the player has enough.</summary>
public sealed class CostItemElement : ItemElement
{
    public required SceneObject EnoughMark { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        if (Item is not { } cost)
            return;
        var inventories = InventoryController.Required;
        var held = Math.Max(inventories.CountOf(cost.Name), inventories.CountOf(cost.Name, StatKeys.UpgradeItemStorage));
        EnoughMark.Active = held >= cost.Count;
        UpdateText($"{Math.Min(held, cost.Count).FormatNumber()}/{cost.Count.FormatNumber()}");
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        UpdateView();
    }
}
