using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Map.Transitions;

namespace Thistlebrew.Game.Progress.Map;

/// <summary>Builds the map around the cursor each time its page opens, and starts the transition if one is due.</summary>
public sealed class MapLoadBehaviour : ComponentBase
{
    public required MapElement Map { get; init; }
    public required MapStoryAnimationBehaviour StoryAnimation { get; init; }
    public required ChapterContainer Chapters { get; init; }

    /// <summary>How many chapters are shown beyond the player's own.</summary>
    public int PreviewChapterCount { get; init; } = 2;

    public void LoadState()
    {
        if (StoryAnimation.IsPlaying)
            return;
        var cursor = AppData.Instance.StoryState;
        Show(cursor.Level, then: () => LoadWizardState(cursor));
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();

        // A drag from the story shows the map before its page is open.
        this.DoOnEndOfFrame(() =>
        {
            if (Map.Chapters.Count == 0)
                Preview(AppData.Instance.StoryState.Level);
        });
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        LoadState();
    }

    private void LoadWizardState(StoryState levelState)
    {
        Map.Wizard.StandOn(levelState.Level);
        StoryAnimation.UpdateState(levelState);
    }

    private void Preview(IntVector stage) => Show(stage, then: () => Map.Wizard.StandOn(stage));

    private void Show(IntVector stage, Action then)
    {
        Map.OpenUpTo = stage;
        Map.SetChapters([.. Chapters.Chapters.Take(stage.X + PreviewChapterCount)]);
        Map.ScrollBehaviour.SetEnable(true);
        Map.ScrollBehaviour.DoAfterInitialize(() =>
        {
            Map.ScrollBehaviour.FocusToChapter(stage.X, Chapters.StoryAt(stage).MapPointDefinition.Waypoint.Y);
            then();
        });
    }
}
