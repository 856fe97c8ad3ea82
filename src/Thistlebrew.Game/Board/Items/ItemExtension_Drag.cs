using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Selection;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Lets the player carry an item, and hands the drop to the table.</summary>
public sealed class ItemExtension_Drag : ItemExtension, IPointerDrag
{
    private Vector2 _offset;
    private bool _dragNotified;

    public bool IsDragging { get; private set; }

    /// <summary>The cell under the pointer, as of the latest move.</summary>
    public CellElement? HoveringCell { get; private set; }

    // Measured from where the press began: a quick hand has left the item by the time the drag is recognised.
    public void HandleBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _dragNotified = false;
        _offset = Object.Position - pointer.PressPosition;
        Object.BringToFront();
    }

    public void HandleDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Object.Position = pointer.Position + _offset;
        HoveringCell = SelectionController.GetHoveringItem(CellElement.Tag, out var cell) ? cell.Get<CellElement>() : null;
        if (_dragNotified)
            return;
        _dragNotified = true;
        SelectionController.Required.DragStarted(Item.SelectBehaviour);
    }

    public void HandleEndDrag(PointerEvent pointer) => Release();

    /// <summary>Drops the item where it is.</summary>
    public void Release()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        if (HoveringCell == Item.Cell)
            Item.ReturnBack(immediate: true);
        else
            TableController.Required.MoveItem(Item, HoveringCell.IsAlive() ? HoveringCell : null);
        SelectionController.DragEnded(Item.SelectBehaviour);
    }

    // The end of the drag will not be heard any more, so the item must not be left hanging in the air.
    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        if (!IsDragging)
            return;
        IsDragging = false;
        if (Item.IsRunning && Object.IsActiveInHierarchy)
            Item.ReturnBack(immediate: true);
        SelectionController.DragEnded(Item.SelectBehaviour);
    }
}
