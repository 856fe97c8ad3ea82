using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Shows a board item somewhere off the board: in the stash, an order or a reward.</summary>
public class BoardItemElement : ItemElement
{
    public BoardItemElement() => NotationFormat = false;

    public BoardItem? BoardItem => Item as BoardItem;

    public override void UpdateView()
    {
        if (BoardItem is not null)
            base.UpdateView();
    }
}
