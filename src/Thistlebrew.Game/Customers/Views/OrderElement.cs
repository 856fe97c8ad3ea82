using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Views;

/// <summary>One ordered item. A tap shows how it is made.</summary>
public sealed class OrderElement : ItemElement
{
    public required Graphic Background { get; init; }
    public required Button Button { get; init; }

    /// <summary>Shown while the item is on the board, so that colour is not the only sign.</summary>
    public required SceneObject FoundMark { get; init; }

    public BoardItem? BoardItem => Item as BoardItem;

    public void SetFoundState(Color color, bool found) => (Background.Color, FoundMark.Active) = (color, found);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, ShowProgression);
    }

    private void ShowProgression()
    {
        if (BoardItem is { } order)
            ItemProgressionPopupElement.Required.Show(order);
    }
}
