using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Presentation;

namespace Thistlebrew.Game.Tutorial.Onboarding;

/// <summary>Shows the next merge, once the last one has had a moment to be admired.</summary>
public sealed class TutorialExtension_MergeIndicator : Behaviour
{
    public required TutorialGuide Guide { get; init; }

    /// <summary>Whether the board is on the screen, with no other page over it.</summary>
    public required Func<bool> IsBoardShown { get; init; }

    /// <summary>Seconds of real time.</summary>
    public float IterationDelay { get; init; } = 0.5f;

    public Spotlight Look { get; set; } = new("");

    public void SetTextKey(string key) => Look = Look with { TextKey = key };

    public void Indicate(bool rightToLeft)
    {
        StopRoutines();
        this.DoAfterTime(IterationDelay, () => Draw(rightToLeft));
    }

    public void StopIndicators(bool clearSibling)
    {
        StopRoutines();
        Guide.Hide(clearSibling);
    }

    private void Draw(bool rightToLeft)
    {
        // While there was nothing to merge the player was free to go to another page, and the next merge waits for the board.
        if (!IsBoardShown())
        {
            this.DoAfterCondition(IsBoardShown, () => Draw(rightToLeft));
            return;
        }

        // With nothing to merge, the player must be free to make something.
        var pair = MergeHintBehaviour.Required.GetMergeObjects();
        Guide.ScreenBlocker.Active = pair is not null;
        if (pair is not [var first, var second])
            return;

        if ((first.Cell.Position.X > second.Cell.Position.X) != rightToLeft)
            (first, second) = (second, first);
        if (first.Data.StateType == ItemState.Dusty)
            (first, second) = (second, first);

        // Both are lifted: dragging the other way round is just as right.
        Guide.ChangeItemSiblingIndex(first);
        Guide.ChangeItemSiblingIndex(second);
        Guide.ShowDrag(first.Cell, second.Cell, Look);
    }
}
