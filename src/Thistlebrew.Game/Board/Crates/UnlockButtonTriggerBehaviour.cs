/*
 * Turns the entity on for a selected crate whose cooldown is not running, and off for any other
 * selection or none. The crate is handed to the unlock button, which acts on it when clicked.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>Offers the unlock button while a locked crate is selected.</summary>
public sealed class UnlockButtonTriggerBehaviour : SelectionListener
{
    public required Entity Entity { get; init; }
    public required UnlockButtonBehaviour UnlockButton { get; init; }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        var locked = selected?.Get<ItemExtension_Crate>() is { Cooldown.OnCooldown: false } crate ? crate : null;
        Entity.SetActive(locked is not null);
        if (locked is not null)
            UnlockButton.Set(locked);
    }
}
