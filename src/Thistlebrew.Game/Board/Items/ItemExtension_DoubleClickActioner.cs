/*
 * Decides at the press whether a click may act: only when the item is already the active
 * selection, so a first tap merely selects it. A drag or a change of selection before the click
 * withdraws the permission, and subclasses supply the action.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Game.Board.Selection;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Acts on a tap that begins while the item is already selected.</summary>
public abstract class ItemExtension_DoubleClickActioner : ItemExtension, IPointerDown, IPointerDrag, IPointerClick
{
    private bool _canDoAction;

    /// <summary>Raised after the action.</summary>
    public event Action? Clicked;

    public void HandlePointerDown(PointerEvent pointer) =>
        _canDoAction = SelectionController.Required.Active == Item.SelectBehaviour;

    public void HandleDrag(PointerEvent pointer) => _canDoAction = false;

    public void HandlePointerClick(PointerEvent pointer)
    {
        if (!_canDoAction || !Item.IsRunning)
            return;
        DoAction();
        Clicked?.Invoke();
    }

    protected abstract void DoAction();

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        SelectionController.Changed += OnSelectionChanged;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        SelectionController.Changed -= OnSelectionChanged;
    }

    /// <summary>
    /// Can only withdraw permission: selecting the same item again keeps it, but a first selection
    /// cannot grant it.
    /// </summary>
    private void OnSelectionChanged(ObjectSelectionBehaviour? selected) => _canDoAction &= selected == Item.SelectBehaviour;
}
