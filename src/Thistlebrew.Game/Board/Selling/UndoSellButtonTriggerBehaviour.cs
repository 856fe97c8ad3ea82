using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Board.Selling;

/// <summary>Says what was just sold and offers to undo it, until the selection changes.</summary>
public sealed class UndoSellButtonTriggerBehaviour : SelectionListener
{
    public required Entity Entity { get; init; }
    public required Label DescriptionText { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        ItemSellController.ItemSold += OnItemSold;
    }

    protected override void HandleDisabled() => ItemSellController.ItemSold -= OnItemSold;

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected) => Entity.SetActive(false);

    private static string Highlight(string text) => $"<color=#B6540F>{text}</color>";

    private void OnItemSold(string type, int level, int price)
    {
        DescriptionText.Text = LocalizationController.GetText(
            level == 1 ? "UndoScrapping" : "UndoDescription",
            ("$PItemId", Highlight(LocalizationController.GetText(BoardItem.NameOf(type, level)))),
            ("$PPrice", Highlight($"{price}") + "<sprite=0>"));
        Entity.SetActive(true);
    }
}
