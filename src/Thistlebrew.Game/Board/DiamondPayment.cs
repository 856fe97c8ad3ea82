using Thistlebrew.Engine;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board;

/// <summary>Takes the diamonds for what the board sells: a shorter wait, a popped bubble, a stash slot.</summary>
public static class DiamondPayment
{
    public const string NotEnough = "Not enough crystalls";

    /// <summary>The player tried to spend more diamonds than they have.</summary>
    public static event Action? Refused;

    public static bool TryPay(int diamonds)
    {
        var paid = InventoryController.Required.TryRemove(new Item(Currencies.Diamond, diamonds));
        if (!paid)
            Guard.Raise(Refused);
        return paid;
    }
}
