/*
 * Shows or hides the button's entity on each selection change, and hands over the bubble so that
 * its price is worked out anew; an empty selection or an item without the bubble extension hides
 * it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Bubbles;

/// <summary>Offers the pop button while a bubble is selected.</summary>
public sealed class PopButtonTriggerBehaviour : SelectionListener
{
    public required Entity Entity { get; init; }
    public required PopButtonBehaviour PopButton { get; init; }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        var bubble = selected?.Get<ItemExtension_Bubble>();
        Entity.SetActive(bubble is not null);
        if (bubble is not null)
            PopButton.Set(bubble);
    }
}
