/*
 * Runs the way from a passed stage to the next as a single routine. UpdateState sets the controls
 * and, for a passed stage, starts Transition: ending animations, a pause, the walk, the save of
 * the next level, starting animations, and the carousel's return to the story. Input is blocked on
 * the way, and Finish has to be reached on each way out, including HandleDisabled, since it
 * releases the blocker and clears the routine. The saved StoryState decides where the next opening
 * of the map resumes.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Tabs;

namespace Thistlebrew.Game.Progress.Map.Transitions;

/// <summary>Takes the player from a passed stage to the next: its ending, the walk, the save, and back to the story.</summary>
public sealed class MapStoryAnimationBehaviour : Behaviour
{
    private Routine? _transition;
    /// <summary>
    /// Set once the wizard stands on the next stage, so that Finish reports the flow as complete
    /// even if the rest is cut short.
    /// </summary>
    private bool _hasArrived;

    public required MapElement Map { get; init; }
    public required CarouselBehaviour Carousel { get; init; }
    public required InverseEntity InputBlocker { get; init; }
    public ToggleGroupBehaviour? ToggleGroup { get; init; }
    public float MoveToNextPointDelay { get; init; } = 1;
    public float BackToStoryDelay { get; init; } = 1;

    public bool IsPlaying => _transition is { IsRunning: true };

    /// <summary>Raised with the road on the strip, from the wizard to the next stage, a moment before he sets off.</summary>
    public event Action<IReadOnlyList<Vector2>>? Heading;

    private WizardElement Wizard => Map.Wizard;

    /// <summary>Plays the transition if the wizard's stage is passed. Either way the map ends up playable.</summary>
    public void UpdateState(StoryState storyState)
    {
        SetStateAsPlayable(!storyState.Passed);
        if (storyState.Passed)
            _transition = Run(Transition(storyState));
    }

    // A transition that is cut short starts afresh when the map next opens, unless its stage is already left behind.
    protected override void HandleDisabled()
    {
        if (_transition is null)
            return;
        _transition.Stop();
        Finish();
    }

    private IEnumerator<Wait> Transition(StoryState passed)
    {
        var stage = DefinitionOf(passed.Level);
        if (!passed.EndingAnimationWatched)
        {
            InputBlocker.SetActive(true, LockReasons.StoryComplete);
            yield return Wait.ForCallback(done => RunAnimations(passed.Level, stage.EndingAnimations, done));
            AppData.Instance.StoryState = passed;
        }

        Log.Info("Stage End Animation Complete");
        // After the last stage there is nowhere to walk: the map becomes playable, and the flow is
        // not marked complete because _hasArrived is still false.
        if (!ChapterController.Required.TryGetNextLevelIndex(passed.Level, out var next))
        {
            SetStateAsPlayable(true);
            Finish();
            yield break;
        }

        Log.Info("Target Position");
        // Needed again here because the block above is skipped when the ending has already been
        // watched.
        InputBlocker.SetActive(true, LockReasons.StoryComplete);
        Guard.Raise(Heading, RoadTo(next));
        yield return Wait.RealSeconds(MoveToNextPointDelay);
        yield return Wait.ForCallback(done => WalkTo(next, done));
        Wizard.StandOn(next);
        _hasArrived = true;
        // If the saved level changed during the walk, it is not overwritten and the starting
        // animations are left out. Saving comes before those animations, so cutting them short
        // does not lose the new stage.
        if (AppData.Instance.StoryState.Level == passed.Level)
        {
            AppData.Instance.StoryState = new() { Level = next };
            yield return Wait.ForCallback(done => RunAnimations(passed.Level, stage.StartingAnimations, done));
        }

        SetStateAsPlayable(true);
        yield return Wait.RealSeconds(BackToStoryDelay);
        yield return Wait.ForCallback(done => Carousel.OpenThen(StoryPages.Story, done));
        Finish();
    }

    private static StoryMapPointDefinition DefinitionOf(IntVector stage) =>
        ChapterController.Required.Chapters.StoryAt(stage).MapPointDefinition;

    private void RunAnimations(IntVector stage, StoryMapPointAnimationBaseModel[] animations, Action onComplete)
    {
        // Runs the animations one after another: each one's completion starts the rest, and an
        // empty array completes at once. The point is looked up anew every time, because an
        // animation may scroll the strip and so replace it.
        if (animations is [var first, .. var rest])
            first.Run(Map, Wizard, Map.ShownPointOf(stage), () => RunAnimations(stage, rest, onComplete));
        else
            onComplete();
    }

    private void WalkTo(IntVector next, Action onArrival)
    {
        // OpenUpTo comes first because ShownPointOf may scroll and build the page anew, and new
        // points take their lock from it. Until arrival Index is the old stage and Destination the
        // next, which keeps both points in front of the wizard.
        Map.OpenUpTo = Wizard.Destination = next;
        Map.UpdateStageSortingOrders(Wizard.Index, next);
        Map.ShownPointOf(next).UpdateLockState(false);
        var road = RoadTo(next);
        // GoTo adds the start and the target itself, so only the bends are passed: a road of four
        // positions gives two.
        Wizard.WalkingBehaviour.GoTo(road[^1], onArrival, road[1..^1]);
    }

    private Vector2[] RoadTo(IntVector next)
    {
        var target = Map.StripPositionOf(next);
        // Bends are measured from the target: with the target at (100, 1500), a bend of (-40,
        // -200) lies at (60, 1300).
        return [Wizard.StripPosition, .. DefinitionOf(next).Approach.Select(bend => target + bend), target];
    }

    private void SetStateAsPlayable(bool playable)
    {
        foreach (var point in Map.StoryPoints)
            point.Button.Interactable = playable;
        ToggleGroup?.SetInteractable(playable);
        // Arriving does not switch walking off; this does, which brings back the play button and
        // lets taps teleport again. It also kills a walk still under way, and snapping is then
        // restored because the walk's own completion may not have run.
        Wizard.WalkingBehaviour.Enabled = false;
        Wizard.SnappingBehaviour.Enabled = true;
        Map.ScrollBehaviour.SetInteractable(playable);
    }

    private void Finish()
    {
        // Copied before the reset, and the fields are cleared before the flow is marked, so
        // anything that reacts to it finds IsPlaying false.
        var hasArrived = _hasArrived;
        (_transition, _hasArrived) = (null, false);
        InputBlocker.SetActive(false, LockReasons.StoryComplete);
        if (hasArrived)
            FlowActionQueueController.Existing?.MarkFlowToComplete(StoryFlows.Complete);
    }
}
