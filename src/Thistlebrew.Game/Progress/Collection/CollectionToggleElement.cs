/*
 * Ties a tab to its place in the collection, and fills its icon and title from the container.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Tabs;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>One tab of the collection.</summary>
public sealed class CollectionToggleElement : ToggleElement
{
    public required Image Icon { get; init; }
    public required LocalizedTextBehaviour Title { get; init; }
    /// <summary>
    /// Counted from 0 in the order of the collection's tabs; the tab's badge asks for gifts by it.
    /// </summary>
    public int CollectionIndex { get; private set; }

    public void Set(int collectionIndex, CollectionContainer group)
    {
        (CollectionIndex, Object.Name) = (collectionIndex, group.TitleKey);
        Icon.ShowItem(group.TabTitleIcon);
        Title.SetKey(group.TitleKey);
    }
}
