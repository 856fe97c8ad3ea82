using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Switching;

namespace Thistlebrew.Game.Progress.Map;

/// <summary>Replays a tapped stage's upgrades, and puts the real story back however the player leaves.</summary>
public sealed class WatchingStoryFlowController : Behaviour
{
    private IntVector _index;
    private Routine? _replay;
    private bool _isWatching;
    private bool _isStepPlaying;

    public required CarouselBehaviour Carousel { get; init; }
    public required StoryBehaviour Story { get; init; }
    public required ChapterContainer Chapters { get; init; }

    /// <summary>The story page's usual controls.</summary>
    public required Entity PlayLayout { get; init; }

    /// <summary>Shown in their place, with the way back.</summary>
    public required Entity ReplayLayout { get; init; }

    /// <summary>Shown when a stage has played to its end.</summary>
    public required Entity StoryCompleteLayout { get; init; }

    public required Button NextStoryButton { get; init; }
    public float IterateDelay { get; init; } = 0.3f;

    private UISwitchManager Panels => field ??= UISwitchManager.Required;

    protected override void HandleEnabled()
    {
        StoryMapPointElement.Selected += OnSelected;
        Carousel.FocusChanging += OnPageTurning;
        Panels.OnBeforePanelDeActivated += Leave;
        NextStoryButton.BindWhileEnabled(this, OnNextStory);
    }

    protected override void HandleDisabled()
    {
        StoryMapPointElement.Selected -= OnSelected;
        Carousel.FocusChanging -= OnPageTurning;
        Panels.OnBeforePanelDeActivated -= Leave;

        // The switch can still be turned off while the page turns, and then nothing else would end the replay.
        if (!Enabled)
            Leave();
    }

    private void OnSelected(StoryMapPointElement point)
    {
        var cursor = AppData.Instance.StoryState;
        if (point.Index.IsBiggerThan(cursor.Level))
            return;
        Log.Info($"Current level: {cursor.Level}");

        // The page loads the real stage as it opens, so it is opened first.
        Carousel.Open(StoryPages.Story);
        SetWatching(true);
        Watch(point.Index);
    }

    private void Watch(IntVector stage)
    {
        Log.Info("Load next story");
        _index = stage;
        _replay?.Stop();
        _replay = Run(Replay(Chapters.StoryAt(stage), AppData.Instance.StoryState));
    }

    private IEnumerator<Wait> Replay(StoryDefinitionModel story, StoryState cursor)
    {
        yield return Wait.ForCallback(loaded => Story.Set(story, 0, loaded));
        yield return Wait.RealSeconds(Carousel.Scroll.SnapTime);
        var isCurrent = _index == cursor.Level;
        for (var iteration = 1; iteration <= (isCurrent ? cursor.CompletedSteps : story.Upgrades.Length); iteration++)
        {
            yield return Wait.RealSeconds(IterateDelay);

            // A step that had to queue could outlive the replay, and play on the real story.
            yield return Wait.Until(() => FlowActionQueueController.Required.IsIdle);
            PlayStep();
            yield return Wait.Until(() => !_isStepPlaying);
            Log.Info($"Iteration: {iteration}");
        }

        if (isCurrent)
        {
            Log.Info("Current story watched to the current");
            SetWatching(false);
            Story.UpdateUpgradeView();
            yield break;
        }
        Log.Info("Story completed");
        StoryCompleteLayout.SetActive(true);
    }

    private void PlayStep()
    {
        Log.Info("Iterate story");
        _isStepPlaying = true;
        Story.IterateStory(load: true, delay: 0, onComplete: () =>
        {
            _isStepPlaying = false;
            if (_replay is null)
                Leave();
        });
    }

    private void OnNextStory()
    {
        if (_replay is not { IsRunning: false })
            return;
        StoryCompleteLayout.SetActive(false);
        if (ChapterController.Required.TryGetNextLevelIndex(_index, out var next))
        {
            Watch(next);
            return;
        }
        Log.Info("Completed with reach to the max story");
        Leave();
    }

    private void OnPageTurning(CarouselPageBehaviour page)
    {
        if (page == Carousel.Pages[StoryPages.Map])
            Leave();
    }

    /// <summary>Ends the replay, or leaves that to the step that is playing.</summary>
    private void Leave()
    {
        _replay?.Stop();
        _replay = null;
        if (!_isWatching || _isStepPlaying)
            return;
        SetWatching(false);
        var cursor = AppData.Instance.StoryState;
        Story.Set(Chapters.StoryAt(cursor.Level), cursor.CompletedSteps);
        Log.Info("Reset state");
    }

    private void SetWatching(bool watching)
    {
        _isWatching = watching;
        PlayLayout.SetActive(!watching, LockReasons.WatchingState);
        ReplayLayout.SetActive(watching);
        StoryCompleteLayout.SetActive(false, animate: false);
    }
}
