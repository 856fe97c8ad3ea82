using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Progress.Story;

// An upgrade from its payment to the offer of the next one, or to the end of the stage.
public sealed partial class StoryBehaviour
{
    /// <summary>The scene begins to change.</summary>
    public event Action<StoryUpgradeDefinition>? StepPlaying;

    /// <summary>The last upgrade of the stage has been bought and shown.</summary>
    public event Action? Completing;

    public required EntityOpenButtonBehaviour OpenPopupBehaviour { get; init; }
    public required StoryCompletePopup StoryCompletePopup { get; init; }
    public required Entity InputBlocker { get; init; }
    public required SceneObject ExperienceSourcePoint { get; init; }
    public required SceneObject ExperienceElement { get; init; }
    public StoryTimings Timings { get; init; } = new();

    private static FlowActionQueueController Flows => FlowActionQueueController.Required;
    private static ExpParticleAnimationBehaviour Sparks => ExpParticleAnimationBehaviour.Required;

    /// <summary>Plays the next step: a bought one with its rewards, or with <paramref name="load"/> only its picture.</summary>
    public void IterateStory(bool load, Action? onComplete = null, float delay = -1, bool levelChanged = false)
    {
        _isBoughtStepUnderway |= !load;

        // Blocked before the delay: leaving the page in that moment would leave a paid step unplayed.
        InputBlocker.SetActive(true, LockReasons.StoryUpgrade);
        _pageWaits.DoAfterTime(this, delay < 0 ? Timings.UpgradeAnimationDelay : delay, () =>
        {
            var step = NextStep ?? throw new InvalidOperationException("The shown stage has no step left to play.");
            CurrentIteration++;

            // The step's own flows block again. An older flow that is still open may need the player first.
            InputBlocker.SetActive(false, LockReasons.StoryUpgrade);
            if (load)
                QueueSceneAnimation(step, holdSeconds: 0, onComplete);
            else
                PlayBoughtStep(step, levelChanged, onComplete);
        });
    }

    public bool TryComplete(float completeDelay)
    {
        if (Story is null || NextStep is not null)
            return false;
        Log.Info("Set story complete");
        CompleteStory(completeDelay);
        return true;
    }

    public void CompleteStory(float delay)
    {
        // A second flow of this id would never be released, and would celebrate a stage that has only just begun.
        var cursor = AppData.Instance.StoryState;
        if (cursor.EndingAnimationWatched || Flows.IsFlowActive(StoryFlows.Complete))
            return;
        Flows.CreateFlow(
            StoryFlows.Complete,
            Awaiting(HoldPageForTheEnd),
            new FlowAction_InvokeMethod(() => Completing?.Invoke()),
            new FlowAction_Delay(delay),
            Awaiting(HoldPageForTheEnd),
            new FlowAction_OpenPopup(StoryCompletePopup),
            new FlowAction_InvokeMethod(() => InputBlocker.SetActive(false, LockReasons.StoryComplete)));
        cursor.Passed = true;
        AppData.Instance.StoryState = cursor;
        Log.Info("Complete Story");
    }

    /// <summary>Shows the next step's handle and then its popup, once the flows that are queued now are over.</summary>
    public void EnableUpgrade()
    {
        if (Flows.IsFlowActive(StoryFlows.EnableUpgrade))
            return;
        Log.Info("Enable Upgrade Handle");
        Flows.QueueFlow(
            StoryFlows.EnableUpgrade,
            new FlowAction_Delay(Timings.UpgradeHandleDelay),
            new FlowAction_InvokeMethod(UpdateUpgradeView),
            new FlowAction_Delay(Timings.UpgradePopupDelay),
            new FlowAction_InvokeMethod(OpenPopupAtHandle));
    }

    private void OpenPopupAtHandle()
    {
        if (UpgradeBehaviour.Entity.ActiveSelf)
            OpenPopupBehaviour.Open();
    }

    // Each flow is queued whole, so that nothing which is addressed by its id can go astray to an older one.
    private void PlayBoughtStep(StoryUpgradeDefinition step, bool levelChanged, Action? onComplete)
    {
        List<FlowAction> rewards = [BlockInputOnceShown(LockReasons.StoryUpgrade)];
        if (step.HasReward)
            rewards.Add(Awaiting(done => SendReward(step.Reward, done)));
        rewards.Add(Awaiting(done => SendExperience(levelChanged, done)));
        rewards.Add(new FlowAction_InvokeMethod(PutUpgradeAway));
        Flows.QueueFlow(StoryFlows.RewardShare, rewards);
        QueueSceneAnimation(step, Timings.IdleWatchDuration, onComplete);
    }

    private void QueueSceneAnimation(StoryUpgradeDefinition step, float holdSeconds, Action? onComplete)
    {
        var scene = _sceneBuilds;
        Flows.QueueFlow(StoryFlows.Upgrade, BlockInputOnceShown(LockReasons.StoryUpgrade), Awaiting(done =>
        {
            // While the step waited its turn, a replay may have taken the page, or the stage been rebuilt with the step in it:
            // its items would never be found, or stand there twice.
            if (scene != _sceneBuilds)
            {
                Finish(done);
                return;
            }
            StepPlaying?.Invoke(step);
            step.UpgradeDefinition.Animate(this, _pageWaits.Add(
                onTime: () => _pageWaits.DoAfterTime(this, holdSeconds, () => Finish(done)),
                cutShort: () =>
                {
                    RebuildWithoutTheShow();
                    Finish(done);
                }));
        }));

        void Finish(Action done)
        {
            InputBlocker.SetActive(false, LockReasons.StoryUpgrade);
            _isBoughtStepUnderway = false;
            done();
            onComplete?.Invoke();
        }
    }

    // The show of a step that the page left in the middle is over: its changes are made at once, and whatever of the show it
    // had begun is cleared away with the old items.
    private void RebuildWithoutTheShow()
    {
        if (!SceneLoader.IsUnloading && !App.IsQuitting)
            LoadStory();
    }

    private void SendReward(BoardItem reward, Action onLanded) => ItemCollectController.Required.SendToImportStorage(
        reward, UpgradeBehaviour.RewardElement.Object.Position, onLanded, depositItems: false);

    private void SendExperience(bool levelChanged, Action onLanded) =>
        Sparks.Animate(ExperienceSourcePoint, ExperienceElement, Timings.ExperienceAnimationDelay, () =>
        {
            DepositController.Required.ApplyNextIntStatDeposit(StatKeys.Experience);
            if (levelChanged)
                ViewEntity.Closed += OnViewClosed;
            else
                OnStoryIterated();
            onLanded();
        });

    private void PutUpgradeAway()
    {
        UpgradeBehaviour.Entity.SetActive(false);
        OpenPopupBehaviour.TargetEntity.SetActive(false);
    }

    private void OnViewClosed(string id)
    {
        if (id != LevelUpPopupDisplayBehaviour.PopupId)
            return;
        ViewEntity.Closed -= OnViewClosed;

        // Popups also close when their scene ends. The player may have claimed the level on the board, though, and the next
        // step is still to be offered for the page's return.
        if (!SceneLoader.IsUnloading && !App.IsQuitting)
            OnStoryIterated();
    }

    private void OnStoryIterated()
    {
        if (NextStep is null)
        {
            Log.Info("Current story completed");
            CompleteStory(Timings.CompleteDelay);
        }

        // After the last step this waits behind the completion, and so offers the first step of the next stage.
        EnableUpgrade();
    }

    // A flow that had to wait for its turn may find the player on the board.
    private FlowAction_Custom BlockInputOnceShown(string reason) => Awaiting(done => _shown.DoAfterOpen(() =>
    {
        InputBlocker.SetActive(true, reason);
        done();
    }));

    // The stage's end blocks input until its popup has opened. So that this popup opens where it is seen, and no popup in front
    // of it is left under the blocker, the end waits unblocked while the page is out of sight or a popup is queued: before it
    // begins, and again before its popup.
    private void HoldPageForTheEnd(Action done)
    {
        if (!_shown.IsOpen)
        {
            _shown.DoAfterOpen(this, () => HoldPageForTheEnd(done));
            return;
        }
        if (PopupQueueDisplayController.Required.QueueCount > 0)
        {
            InputBlocker.SetActive(false, LockReasons.StoryComplete);
            PopupQueueDisplayController.DoWhenEmpty(() => HoldPageForTheEnd(done), UndoOnDestroy);
            return;
        }
        InputBlocker.SetActive(true, LockReasons.StoryComplete);
        done();
    }

    private static FlowAction_Custom Awaiting(Action<Action> start)
    {
        var action = new FlowAction_Custom();
        action.Action = () => start(action.Complete);
        return action;
    }
}
