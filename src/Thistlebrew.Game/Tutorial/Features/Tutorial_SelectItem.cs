using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Points at an item until it is selected.</summary>
public sealed class Tutorial_SelectItem : GuidedTutorial
{
    private ItemEntity? _item;

    public required Spotlight Look { get; init; }

    public void Set(ItemEntity item) => _item = item;

    protected override void Begin()
    {
        SelectionController.Required.Select(null);
        if (!Needs(_item))
            return;

        Pin(_item);
        Guide.ChangeItemSiblingIndex(_item);
        Guide.ShowTap(_item.Cell, Look);
        SelectionController.Changed += OnSelectionChanged;
        UndoOnDisable(() => SelectionController.Changed -= OnSelectionChanged);
    }

    // A press that became a drag selects as it ends, just before the drop: the item stays pinned until that is over.
    private void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        if (selected?.Item == _item)
            this.DoOnEndOfFrame(Complete);
    }
}
