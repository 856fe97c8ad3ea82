using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>An amount of a currency that is safely on deposit while its picture flies to the counter.</summary>
public sealed class CurrencyGrant
{
    private readonly Item _item;

    private CurrencyGrant(Item item) => _item = item;

    // Energy is a plain number; the other currencies are kept in the inventory.
    private bool IsStat => _item.Name == Currencies.Energy;

    public static CurrencyGrant Deposit(string name, int count)
    {
        var grant = new CurrencyGrant(new Item(name, count));
        DepositController.Required.DepositItem(grant._item, grant.IsStat ? StatKeys.IntStatDeposit : StatKeys.InventoryDeposit);
        return grant;
    }

    public void Apply()
    {
        if (IsStat)
            DepositController.Required.ApplyIntStat(_item.Name, _item.Count);
        else
            DepositController.Required.ApplyItem(_item, StatKeys.InventoryDeposit);
    }
}
