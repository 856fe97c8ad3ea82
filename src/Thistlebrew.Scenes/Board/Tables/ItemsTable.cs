/*
 * Reads the item families and checks each one before other tables build on them. Parse creates the
 * whole set first, since a family may name a box that is listed further down, and only then runs
 * Check over it. Named is the lookup with which the box and layout readers turn a name into an
 * item, or into an error that points at their own file and entry.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Pieces;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>Reads the families of items.</summary>
public static class ItemsTable
{
    public const string File = "data/board/items.json";

    public static ItemsMetadata Parse(string json)
    {
        var items = new ItemsMetadata(ContentFolder.ParseTable<Dictionary<string, BoardItemMetadata>>(File, json));
        foreach (var (type, family) in items.Items)
            Check(type, family, items);
        return items;
    }

    /// <summary>The item that an entry of another table names.</summary>
    internal static BoardItem Named(this ItemsMetadata items, string name, string file, string entry) =>
        items.Find(name) ?? throw new ContentException(file, $"{entry}: there is no item named {name}");

    private static void Check(string type, BoardItemMetadata family, ItemsMetadata items)
    {
        var starts = family.ItemTypeDefinition.Select(definition => definition.StartingLevel).ToList();
        Require(family.MaxLevel >= 1, "it has no levels");
        // States starting at 1, 4 and 6 pass; 2 and 4 fail for want of level 1, and 1, 4, 4 fails
        // because Distinct shortens the list.
        Require(starts is [1, ..] && starts.SequenceEqual(starts.Distinct().Order()), "its states must ascend from level 1");
        Require(family.ProducedBox == "" || IsBox(family.ProducedBox), $"{family.ProducedBox} is not a box");
        Require(!family.CanBubble || family.ProducedBox != "", "a bubble is priced by the item's box, and it has none");
        Require(!family.HasState(ItemState.Crate) || IsBox(ItemsMetadata.Opened(type)), "there is no box for it to open into");
        foreach (var name in Enumerable.Range(1, family.MaxLevel).Select(level => BoardItem.NameOf(type, level)))
            Require(Picture.Find(ItemPictures.AddressOf(name)) is not null, $"{name} has no picture");

        // An unknown type gives null here, which counts as no box instead of throwing.
        bool IsBox(string boxType) => items.Items.GetValueOrDefault(boxType)?.HasBoxState() == true;
        void Require(bool holds, string whatIsWrong) => ContentException.ThrowUnless(holds, File, type, whatIsWrong);
    }
}
