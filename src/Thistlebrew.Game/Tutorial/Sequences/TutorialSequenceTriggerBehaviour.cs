/*
 * Plays a list of triggers one after another, keeping its place in an index. Enabling it calls
 * HasTutorial, which also sets that index, and a pending chain then goes through RunLogics and
 * StartTutorial to Iterate. Iterate blocks input for the pause, then enables one trigger and
 * listens for its end. OnTriggerEnded moves the index on and calls Iterate again, or after the
 * last trigger stores them as done and disables the component.
 */
using Thistlebrew.Engine;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Game.Tutorial.Sequences;

/// <summary>Runs a chain of triggers in order, with a pause before each in which the player can touch nothing.</summary>
public class TutorialSequenceTriggerBehaviour : ComponentBase
{
    private TutorialTriggererBehaviour? _activeTutorial;
    private int _tutorialIndex;
    /// <summary>
    /// Goes up at each disabling, so that a TryRun still awaiting its check can tell that its
    /// enabling is over.
    /// </summary>
    private int _run;

    public event Action? Completed;

    public required IReadOnlyList<TutorialTriggererBehaviour> Triggers { get; set; }
    public required InverseEntity InputBlocker { get; init; }
    public required string InputBlockReason { get; init; }

    /// <summary>The pause, in seconds of real time.</summary>
    public float Delay { get; init; }

    /// <summary>Replays a chain that was left half done, for steps that need the ones before them.</summary>
    public bool RestartSequenceEveryTime { get; init; }

    /// <summary>Left out of a replay once they are done.</summary>
    public IReadOnlyList<TutorialTriggererBehaviour> RestartNotAllowedTutorials { get; init; } = [];

    /// <summary>Whether any trigger is pending. It also settles where the chain begins.</summary>
    public async Task<bool> HasTutorial()
    {
        if (!await IsTutorialValid())
        {
            SetHasTutorial(false);
            return false;
        }

        foreach (var (index, trigger) in Triggers.Index())
        {
            if (!await trigger.HasTutorial())
                continue;

            // Without a restart the chain resumes at the first pending trigger: if the first two
            // of four are done, the index becomes 2.
            if (RestartSequenceEveryTime)
                await Rewind();
            else
                _tutorialIndex = index;
            return true;
        }

        return false;
    }

    public virtual void RunLogics() => StartTutorial();

    public virtual void StartTutorial() => Iterate();

    protected virtual Task<bool> IsTutorialValid() => Task.FromResult(true);

    protected void SetHasTutorial(bool value)
    {
        foreach (var trigger in Triggers)
            trigger.SetHasTutorial(value);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        TryRun().Forget();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        _run++;
        StopRoutines();
        // Stopping the routines also drops a pause that is under way, and with it the callback
        // that would have unblocked input.
        InputBlocker.SetActive(false, InputBlockReason);
        _activeTutorial?.Ended -= OnTriggerEnded;
    }

    private async Task TryRun()
    {
        var run = _run;
        var isPending = await HasTutorial();
        if (run != _run)
            return;

        if (isPending)
            RunLogics();
        else
            Enabled = false;
    }

    /// <summary>
    /// Replaces the list itself, so a dropped trigger stays out afterwards. If A and B are done, C
    /// is pending and only A is barred from replays, then B and C remain and both become pending.
    /// </summary>
    private async Task Rewind()
    {
        List<TutorialTriggererBehaviour> kept = [];
        foreach (var trigger in Triggers)
        {
            if (await trigger.HasTutorial() || !RestartNotAllowedTutorials.Contains(trigger))
                kept.Add(trigger);
        }

        (Triggers, _tutorialIndex) = (kept, 0);
        SetHasTutorial(true);
    }

    private void Iterate()
    {
        InputBlocker.SetActive(true, InputBlockReason);
        this.DoAfterTime(Delay, () =>
        {
            InputBlocker.SetActive(false, InputBlockReason);
            _activeTutorial = Triggers[_tutorialIndex];
            _activeTutorial.Ended += OnTriggerEnded;
            // A trigger that is locked off has already raised Ended, so waiting for it would stall
            // the chain.
            if (_activeTutorial.IsLockedOff)
                OnTriggerEnded();
            else
                _activeTutorial.SetEnable(true);
        });
    }

    private void OnTriggerEnded()
    {
        _activeTutorial?.Ended -= OnTriggerEnded;
        _activeTutorial = null;
        if (++_tutorialIndex < Triggers.Count)
        {
            Iterate();
            return;
        }

        SetHasTutorial(false);
        Guard.Raise(Completed);
        Enabled = false;
    }
}
