using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;

namespace Thistlebrew.Scenes.Story.Tables;

/// <summary>Turns the item names of a table into items, or fails naming the file and the entry.</summary>
public static class RewardItems
{
    public static BoardItem OfBoard(string name, string file, string entry) => BoardTables.Current.Items.Named(name, file, entry);

    /// <summary>A pack of currencies and board items, from their counts by name.</summary>
    public static ItemPack Pack(IReadOnlyDictionary<string, int> counts, string file, string entry)
    {
        foreach (var (name, count) in counts)
        {
            ContentException.ThrowUnless(count > 0, file, entry, $"the count of {name} must be above 0");
            if (name is not (Currencies.Coin or Currencies.Diamond or Currencies.Energy))
                OfBoard(name, file, entry);
        }
        return new() { ConstItems = [.. counts.Select(pair => new Item(pair.Key, pair.Value))] };
    }
}
