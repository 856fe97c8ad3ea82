/*
 * Sets the text and then fits the object to it, so that clamping uses the real size.
 */
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Game.Board.Feedback;

/// <summary>A floating line of text.</summary>
public sealed class TextAnimationBehaviour : FeedbackAnimator
{
    public required Label Text { get; init; }

    public void SetText(string text)
    {
        Text.Text = text;
        Object.Size = Text.TextSize;
    }
}
