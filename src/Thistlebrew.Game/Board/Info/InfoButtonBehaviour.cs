using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Info;

/// <summary>Opens the item popup for the selected item.</summary>
public sealed class InfoButtonBehaviour : ButtonBehaviour
{
    protected override void OnClick()
    {
        if (SelectionController.Required.Active?.Item is { } item)
            ItemProgressionPopupElement.Required.Show(item.Data);
    }
}
