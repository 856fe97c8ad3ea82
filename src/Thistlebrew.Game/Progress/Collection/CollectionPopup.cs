using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Tabs;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Lists the item families tab by tab, with a gift on every level that has not been rewarded yet.</summary>
public sealed class CollectionPopup : Behaviour
{
    /// <summary>A tab's rows have been built.</summary>
    public event Action? PageShown;

    public required CollectionItems CollectionItems { get; init; }
    public required ToggleGroupBehaviour ToggleGroup { get; init; }
    public required SceneObject ToggleGroupContainer { get; init; }
    public required SceneObject RowContainer { get; init; }
    public required Func<CollectionToggleElement> ToggleElementTemplate { get; init; }
    public required Func<ItemProgressionElement> ProgressionElementTemplate { get; init; }
    public required Func<DiamondGiftBoxElementBehaviour> DiamondGiftBoxTemplate { get; init; }

    protected override void HandleCreated()
    {
        foreach (var (index, group) in CollectionItems.Collections.Index())
        {
            var tab = ToggleElementTemplate();
            tab.Set(index, group);
            ToggleGroup.AddToggleElement(ToggleGroupContainer.Place(tab));
        }
    }

    protected override void HandleEnabled()
    {
        Display(ToggleGroup.ActiveToggle);
        ToggleGroup.ActiveToggleChanged += Display;
        CollectionController.ItemProgressionChanged += OnFound;
    }

    protected override void HandleDisabled()
    {
        ToggleGroup.ActiveToggleChanged -= Display;
        CollectionController.ItemProgressionChanged -= OnFound;
    }

    // The board goes on behind the popup: a bubble may burst into a first coin, whose tab then promises a gift.
    private void OnFound(BoardItem item) => BuildRows();

    private void Display(ToggleElement? tab)
    {
        BuildRows();
        Guard.Raise(PageShown);
    }

    private void BuildRows()
    {
        RowContainer.DestroyChildren();
        foreach (var type in CollectionItems.Collections[ToggleGroup.ActiveToggleIndex].Items)
        {
            var row = RowContainer.Place(ProgressionElementTemplate());
            row.Set(type);
            foreach (var cell in row.Items.Where((_, index) => row.States[index] == CollectionState.Reward))
                cell.Object.Place(DiamondGiftBoxTemplate().Fill());
        }
    }
}
