using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>The row of one item family: a cell for each level, showing as much as the player has seen of it.</summary>
public sealed class ItemProgressionElement : Behaviour
{
    public required ItemsMetadata ItemsMetadata { get; init; }
    public required Func<ProgressionItemElement> ProgressionItemTemplate { get; init; }
    public required Func<ProgressionItemElement> SelectedProgressionItemTemplate { get; init; }
    public required SceneObject ProgressItemsParent { get; init; }
    public LocalizedTextBehaviour? ItemTypeText { get; init; }

    /// <summary>By level, from 1.</summary>
    public IReadOnlyList<CollectionState> States { get; private set; } = [];

    /// <summary>By level, from 1.</summary>
    public IReadOnlyList<ProgressionItemElement> Items { get; private set; } = [];

    public void Set(string itemType, BoardItem? selected = null)
    {
        ProgressItemsParent.DestroyChildren();
        ItemTypeText?.SetKey(itemType);
        States = CollectionController.Required.GetTypeStates(itemType);
        Items = [.. States.Select((state, index) => PlaceCell(ItemsMetadata.Create(itemType, index + 1), state, selected))];
    }

    // The selected item is there for the player to see, whatever the collection knows of it.
    private ProgressionItemElement PlaceCell(BoardItem item, CollectionState state, BoardItem? selected)
    {
        var isSelected = item.Name == selected?.Name;
        var cell = ProgressItemsParent.Place(isSelected ? SelectedProgressionItemTemplate() : ProgressionItemTemplate());
        if (state != CollectionState.Unseen || isSelected)
            cell.Set(item, active: state != CollectionState.Revealed);
        return cell;
    }
}
