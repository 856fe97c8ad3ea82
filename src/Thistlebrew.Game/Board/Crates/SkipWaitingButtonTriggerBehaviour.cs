/*
 * Follows the cooldown of the selected item: a selection change moves the subscription to it and
 * sets the button once, and later CooldownStateChanged events show or hide the button while the
 * selection stays.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>Offers the skip button for just as long as the selected box or crate is waiting.</summary>
public sealed class SkipWaitingButtonTriggerBehaviour : SelectionListener
{
    private ItemExtension_CooldownUser? _watched;

    public required Entity Entity { get; init; }
    public required SkipWaitingButtonBehaviour SkipButton { get; init; }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        Watch(selected?.Get<ItemExtension_CooldownUser>());
        Offer(_watched is { OnCooldown: true });
    }

    protected override void HandleDisabled() => Watch(null);

    /// <summary>
    /// The old cooldown is let go before the new one is stored, or an item no longer selected would
    /// still switch the button; null just unsubscribes.
    /// </summary>
    private void Watch(ItemExtension_CooldownUser? cooldown)
    {
        _watched?.CooldownStateChanged -= Offer;
        _watched = cooldown;
        _watched?.CooldownStateChanged += Offer;
    }

    private void Offer(bool waiting)
    {
        Entity.SetActive(waiting);
        if (waiting && _watched is not null)
            SkipButton.Set(_watched);
    }
}
