using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Items;

/// <summary>How much the customers want an item.</summary>
public enum OrderMark
{
    None,

    /// <summary>An order asks for it.</summary>
    Found,

    /// <summary>Everything else that its customer asks for is on the board too.</summary>
    Complete,
}

/// <summary>Lights the cell under an item that a customer has asked for.</summary>
public sealed class ItemExtension_OrderCompleteIndicator : ItemExtension
{
    public required Picture FoundBackground { get; init; }
    public required Picture CompletedBackground { get; init; }

    /// <summary>Shown on a complete order's items, so that colour is not the only sign.</summary>
    public required SceneObject CompletedBadge { get; init; }

    public OrderMark State { get; private set; }

    public void SetState(OrderMark state)
    {
        State = state;
        Item.HintMerge.SetEnable(state == OrderMark.None, LockReasons.Found);
        Show(state);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        SelectionController.ItemDragStarted += OnDragStarted;
        SelectionController.ItemDragEnded += OnDragEnded;
        Show(State);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        SelectionController.ItemDragStarted -= OnDragStarted;
        SelectionController.ItemDragEnded -= OnDragEnded;
        Show(OrderMark.None);
    }

    private void OnDragStarted(ObjectSelectionBehaviour dragged)
    {
        if (dragged.Object == Object)
            Show(OrderMark.None);
    }

    private void OnDragEnded(ObjectSelectionBehaviour dragged)
    {
        if (dragged.Object == Object)
            Show(State);
    }

    private void Show(OrderMark mark)
    {
        CompletedBadge.Active = mark == OrderMark.Complete;

        // After a merge or a sale the cell's background is the next item's business.
        if (!Item.HasCell || Item.Cell.Item != Item || Item.Cell.Background is not { } background)
            return;
        background.Enabled = mark != OrderMark.None;
        background.Picture = mark == OrderMark.Complete ? CompletedBackground : FoundBackground;
    }
}
