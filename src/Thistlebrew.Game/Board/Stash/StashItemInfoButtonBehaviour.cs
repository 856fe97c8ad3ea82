using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>Opens the item popup for the slot that it sits on.</summary>
public sealed class StashItemInfoButtonBehaviour : ButtonBehaviour
{
    protected override void OnClick()
    {
        if (this.Require<BoardItemElement>().BoardItem is { } item)
            ItemProgressionPopupElement.Required.Show(item);
    }
}
