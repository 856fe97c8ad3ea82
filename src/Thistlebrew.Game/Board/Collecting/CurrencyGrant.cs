using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>An amount of a currency that is safely on deposit while its picture flies to the counter.</summary>
public sealed class CurrencyGrant
{
    private readonly Item? _item;

    private CurrencyGrant(Item? item) => _item = item;

    /// <summary>Records the grant. A negative one would take from the player, and is refused.</summary>
    public static CurrencyGrant Deposit(string name, int count)
    {
        if (count < 0)
        {
            Log.Warning($"A grant of {count} {name} is refused");
            return new(null);
        }
        var item = new Item(name, count);
        DepositController.Required.DepositItem(item, IsStat(name) ? StatKeys.IntStatDeposit : StatKeys.InventoryDeposit);
        return new(item);
    }

    public void Apply()
    {
        if (_item is null)
            return;
        if (IsStat(_item.Name))
            DepositController.Required.ApplyIntStat(_item.Name, _item.Count);
        else
            DepositController.Required.ApplyItem(_item, StatKeys.InventoryDeposit);
    }

    // Energy is a plain number; the other currencies are kept in the inventory.
    private static bool IsStat(string name) => name == Currencies.Energy;
}
