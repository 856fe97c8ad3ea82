/*
 * Keeps the label at the selected item's price and sells that item on a click. The base class
 * refreshes the label on enabling and at each selection change.
 */
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Selection;

namespace Thistlebrew.Game.Board.Selling;

/// <summary>Shows what the selected item would fetch, and sells it.</summary>
public sealed class SellButtonBehaviour : SelectionListener
{
    public required Button Button { get; init; }
    public required Label Text { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, OnClick);
    }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected) =>
        Text.Text = selected?.Item is { } item ? $"+{ItemSellController.Required.PriceOf(item.Data)}" : "";

    private static void OnClick()
    {
        // The selection is read at the time of the click, so without a selected item nothing
        // happens.
        if (SelectionController.Required.Active?.Item is { } item)
            ItemSellController.Required.Sell(item);
    }
}
