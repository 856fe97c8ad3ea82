/*
 * Puts the item's count and the icon number of its type into the collect text, then makes the
 * section visible.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Board.Info;

/// <summary>The part of the item popup that says how much a collectable gives.</summary>
public sealed class CollectSection : Behaviour
{
    public required LocalizedText_Parameters CollectText { get; init; }
    public required CollectableLevelValuesContainer CollectableCounts { get; init; }
    public required ItemTypeAtlasIndexDictionary TypeIndexMapper { get; init; }

    public void Show(BoardItem item)
    {
        CollectText.SetParameter("$P", CollectableCounts.GetCount(item));
        // The type needs an entry in the dictionary: a missing one throws here, before the section
        // is shown.
        CollectText.SetParameter("$Icon", TypeIndexMapper.Dict[item.Type]);
        Object.Active = true;
    }
}
