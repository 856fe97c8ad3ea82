using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Info;

/// <summary>One level in the row of an item family: a question mark until it is given its item.</summary>
public sealed class ProgressionItemElement : Behaviour
{
    public required SceneObject QuestionMark { get; init; }
    public required Image ItemIcon { get; init; }

    /// <summary>The tint of a level that has only been glimpsed.</summary>
    public required Color RevealColor { get; init; }

    public BoardItem? Item { get; private set; }

    public void Set(BoardItem item, bool active)
    {
        Item = item;
        QuestionMark.Active = false;
        ItemIcon.Color = active ? Color.White : RevealColor;
        ItemIcon.ShowItem(item.Name);
    }
}
