using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Presentation;

namespace Thistlebrew.Game.Tutorial.Onboarding;

/// <summary>Points at one item, after a moment. It only draws for other steps, and never runs as one.</summary>
public sealed class TutorialExtension_ClickIndicator : TutorialBehaviour
{
    public required TutorialGuide Guide { get; init; }

    /// <summary>Seconds of real time.</summary>
    public float IterationDelay { get; init; } = 0.5f;

    public Spotlight Look { get; set; } = new("") { RadiusMultiplier = 1.75f };

    public void SetTextKey(string textKey) => Look = Look with { TextKey = textKey };

    public void Indicate(ItemEntity item)
    {
        StopRoutines();
        this.DoAfterTime(IterationDelay, () =>
        {
            Guide.ChangeItemSiblingIndex(item);
            Guide.ShowTap(item.Cell, Look);
        });
    }

    public void StopIndicators(bool clearSibling)
    {
        StopRoutines();
        Guide.Hide(clearSibling);
    }
}
