/*
 * Fills a floating badge with a count, such as "+ 5", and the item's picture; where it starts and
 * how it moves are left to its launcher and FeedbackAnimator.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Feedback;

/// <summary>A floating count with the picture of what was collected.</summary>
public sealed class CollectedItemAnimatorBehaviour : FeedbackAnimator
{
    public required Label CountText { get; init; }
    public required Image Icon { get; init; }

    public void SetItem(BoardItem item)
    {
        CountText.Text = $"+ {item.Count}";
        Icon.ShowItem(item.Name);
    }
}
