/*
 * Shows the undo offer when ItemSellController raises ItemSold, which happens once the sold item
 * has finished its flight and nothing else was selected meanwhile. The next selection change hides
 * it again.
 */
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Board.Selling;

/// <summary>Says what was just sold and offers to undo it, until the selection changes.</summary>
public sealed class UndoSellButtonTriggerBehaviour : SelectionListener
{
    private const string CoinIcon = "<sprite=0>";

    public required Entity Entity { get; init; }
    public required DescriptionTextElement DescriptionText { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // The event is static, so HandleDisabled must remove this handler, or a disabled trigger
        // would still react to sales.
        ItemSellController.ItemSold += OnItemSold;
    }

    protected override void HandleDisabled() => ItemSellController.ItemSold -= OnItemSold;

    /// <summary>
    /// Clearing the selection hides the offer too, and the base's call on enabling makes it start
    /// hidden.
    /// </summary>
    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected) => Entity.SetActive(false);

    private void OnItemSold(string type, int level, int price)
    {
        var name = LocalizationController.GetText(BoardItem.NameOf(type, level));
        // A level 1 item gets the scrapping text, higher levels the selling one.
        DescriptionText.Set(LocalizationController.GetText(
            level == 1 ? "UndoScrapping" : "UndoDescription",
            ("$PItemId", DescriptionTextElement.Highlight(name)),
            ("$PPrice", DescriptionTextElement.Highlight($"{price}") + CoinIcon)));
        Entity.SetActive(true);
    }
}
