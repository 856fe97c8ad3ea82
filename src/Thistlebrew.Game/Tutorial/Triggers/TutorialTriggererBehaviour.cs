using Thistlebrew.Engine;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Tutorial.Triggers;

/// <summary>Decides whether and when a tutorial runs, and remembers for good that it has.</summary>
public class TutorialTriggererBehaviour : ComponentBase
{
    public const int Pending = 1;
    public const int Done = 0;

    private int _run;

    /// <summary>The step is over and the tutorial is stored as done.</summary>
    public event Action? Completed;

    /// <summary>It has completed, or has turned out not to be pending: either way there is nothing left to wait for.</summary>
    public event Action? Ended;

    /// <summary>Its key in the settings store, and its name in analytics.</summary>
    public required string TutorialId { get; init; }

    public required TutorialBehaviour Tutorial { get; init; }

    /// <summary>It has ended, and cannot be enabled again in this scene.</summary>
    public bool IsLockedOff { get; private set; }

    /// <summary>What is stored about a tutorial, with no check of whether it still makes sense.</summary>
    public static bool IsPending(string tutorialId) => SettingsStore.GetInt(tutorialId, Pending) == Pending;

    /// <summary>Whether it is still to be shown. One that makes no sense at this moment is skipped for good.</summary>
    public async Task<bool> HasTutorial()
    {
        if (!await IsTutorialValid())
            SetHasTutorial(false);
        return IsPending(TutorialId);
    }

    public void SetHasTutorial(bool value) => SettingsStore.SetInt(TutorialId, value ? Pending : Done);

    /// <summary>Runs once it is enabled and found pending. A trigger that has a moment to wait for replaces it.</summary>
    public virtual void RunLogics() => StartTutorial();

    public virtual void StartTutorial()
    {
        AnalyticsLogger.LogTutorialStart(TutorialId);
        Tutorial.Completed += OnTutorialCompleted;
        Tutorial.Enabled = true;
    }

    protected virtual Task<bool> IsTutorialValid() => Task.FromResult(true);

    protected virtual void OnTutorialCompleted(TutorialBehaviour step)
    {
        StopStep();
        SetHasTutorial(false);
        AnalyticsLogger.LogTutorialComplete(TutorialId);
        Guard.Raise(Completed);
        LockOff();
    }

    protected override void HandleEnabled() => TryRun().Forget();

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        _run++;
        StopRoutines();
        StopStep();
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
            LockOff();

        if (IsRunning)
            base.HandleEnabled();
    }

    private void StopStep()
    {
        Tutorial.Completed -= OnTutorialCompleted;
        Tutorial.Enabled = false;
    }

    private void LockOff()
    {
        IsLockedOff = true;
        SetEnable(false, LockReasons.HasTutorial);
        Guard.Raise(Ended);
    }
}
