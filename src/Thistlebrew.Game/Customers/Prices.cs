using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers;

/// <summary>The records of what customers pay.</summary>
public static class Prices
{
    /// <summary>An amount of a currency. Its name has no level, which sends it to the counter and not to the board.</summary>
    public static BoardItem Price(this ItemsMetadata items, string currency, int amount) =>
        new(currency, amount, currency, 1, items[currency].GetItemType(1));
}
