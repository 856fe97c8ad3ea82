/*
 * Reads the collection's tabs and checks them against the items, throwing a ContentException at
 * the first name that does not fit.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Progress.Collection;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>The player level at which the collection's button appears, and its tabs.</summary>
public sealed record CollectionTable(int UnlockLevel, IReadOnlyList<CollectionContainer> Tabs)
{
    public const string File = "data/board/collection.json";

    public static CollectionTable Parse(string json, ItemsMetadata items)
    {
        var table = ContentFolder.ParseTable<CollectionTable>(File, json);
        ContentException.ThrowUnless(table.Tabs.Count > 0, File, "tabs", "there are none");
        foreach (var tab in table.Tabs)
        {
            // The title icon names one item with its level, such as Herb_1, whereas the tab's
            // entries name whole families, such as Herb; hence the two different lookups.
            ContentException.ThrowUnless(items.Find(tab.TabTitleIcon) is not null, File, tab.TabTitleIcon, "no such item");
            foreach (var type in tab.Items)
                ContentException.ThrowUnless(items.Items.ContainsKey(type), File, type, "no such type");
        }
        return table;
    }
}
