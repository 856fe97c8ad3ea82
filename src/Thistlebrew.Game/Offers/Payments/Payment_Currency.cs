using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Offers.Payments;

/// <summary>Pays with items from the player's inventories.</summary>
public sealed class Payment_Currency : PaymentMethodBehaviour
{
    private Item[]? _costs;

    /// <summary>The player tried to pay, and has too little.</summary>
    public event Action? Refused;

    public required Button Button { get; init; }
    public required ItemListView ItemElements { get; init; }
    public string[] LookUpStorages { get; init; } = [StatKeys.Inventory, StatKeys.UpgradeItemStorage];

    public override CostType CostType => CostType.Currency;

    [MemberNotNullWhen(true, nameof(_costs))]
    public bool CanAfford() => _costs is not null && InventoryController.Required.CanAfford(_costs, LookUpStorages);

    public override void Activate()
    {
        _costs = Cost?.BuildCurrencyCost();
        ItemElements.Show(_costs ?? []);
        base.Activate();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, TryPay);
    }

    private void TryPay()
    {
        if (!CanAfford())
        {
            Log.Info("Can not afford purchase");
            Refused?.Invoke();
            return;
        }
        var inventories = InventoryController.Required;
        foreach (var cost in _costs)
            inventories.TryRemove(cost, LookUpStorages.First(storage => inventories.Exists(cost, storage)));
        Pay();
    }
}
