/*
 * Ties a subclass's handler to the selection event from enable to disable. A subclass that
 * overrides HandleEnabled must call the base, or it hears nothing.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Board.Selection;

/// <summary>A behaviour that follows the selection while it is enabled.</summary>
public abstract class SelectionListener : Behaviour
{
    protected abstract void OnSelectionChanged(ObjectSelectionBehaviour? selected);

    protected override void HandleEnabled()
    {
        SelectionController.Changed += OnSelectionChanged;
        UndoOnDisable(() => SelectionController.Changed -= OnSelectionChanged);
        // Reports the present state at once, as null when there is no controller or selection.
        OnSelectionChanged(SelectionController.Existing?.Active);
    }
}
