/*
 * Runs the lessons as phases driven by board events: merge until a box appears, tap it for two
 * items, merge twice more, then hand over to DeliverOrderTutorial, whose completion completes this
 * step. Each phase has a method that starts it, and the merging and spawning ones have a
 * counterpart that removes their handlers and hints. Whether _box is null tells the first merging
 * phase from the second.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Onboarding;

/// <summary>The first lessons in one piece, with placeholder texts. The four separate ones have taken its place.</summary>
public sealed class Tutorial_OnboardingHowToPlay : GuidedTutorial
{
    private const int Repeats = 2;

    private int _spawns;
    private int _mergesLeft;
    /// <summary>
    /// Null until the first merge that gives a box. From then on merges are counted.
    /// </summary>
    private ItemEntity? _box;

    public required TutorialExtension_MergeIndicator MergeIndicator { get; init; }
    public required TutorialExtension_ClickIndicator ClickIndicator { get; init; }
    public required Tutorial_DeliverOrder DeliverOrderTutorial { get; init; }
    public required InverseEntity InputBlocker { get; init; }

    protected override void Begin()
    {
        Log.Info(MergeTutorial.StartedMessage);
        (_spawns, _mergesLeft, _box) = (0, Repeats, null);
        MergeIndicator.Look = MergeIndicator.Look with { Text = "Asdfasdf" };
        ClickIndicator.Look = ClickIndicator.Look with { Text = "asdfasdfasdf adf ads" };
        Lock(MergeHintBehaviour.Required, LockReasons.HowToPlayTutorial);
        StartMerging();
    }

    protected override void HandleDisabled()
    {
        // The step can be disabled in any phase, so all of them are undone. Removing a handler
        // that is not attached does nothing.
        StopMerging();
        StopSpawning();
        DeliverOrderTutorial.Completed -= OnDelivered;
        DeliverOrderTutorial.Enabled = false;
        InputBlocker.SetActive(false, LockReasons.OnboardingTutorialIteration);
        base.HandleDisabled();
    }

    private void StartMerging()
    {
        Table.MergeOnlyMode = true;
        TableController.Merged += OnMerged;
        TableController.Updated += IndicateMerge;
        IndicateMerge();
    }

    private void StopMerging()
    {
        TableController.Existing?.MergeOnlyMode = false;
        TableController.Merged -= OnMerged;
        TableController.Updated -= IndicateMerge;
        MergeIndicator.StopIndicators(clearSibling: true);
    }

    private void IndicateMerge()
    {
        MergeIndicator.StopIndicators(clearSibling: true);
        MergeIndicator.Indicate(rightToLeft: false);
        // Holds the block for as long as the indicator waits before it draws.
        BlockFor(MergeIndicator.IterationDelay);
    }

    private void OnMerged(CellElement cell)
    {
        // In the first phase a merge that gives no box matches neither branch, and _mergesLeft is
        // not touched. In the second it goes from 2 to 1 on one merge and to 0 on the next, which
        // starts the delivery.
        if (_box is null && cell.Item is { Data.StateType: ItemState.Box } box)
            StartSpawning(box);
        else if (_box is not null && --_mergesLeft == 0)
            StartDelivering();
    }

    private void StartSpawning(ItemEntity box)
    {
        Log.Info(MergeTutorial.MergedMessage);
        StopMerging();
        _box = box;
        // StopSpawning allows dragging again under the same reason, so the two must stay paired.
        box.Drag?.SetEnable(false, LockReasons.OnboardingTutorial);
        SpawnerBoxController.Spawned += OnSpawned;
        ClickIndicator.Indicate(box);
        BlockFor(ClickIndicator.IterationDelay);
    }

    private void StopSpawning()
    {
        _box?.Drag?.SetEnable(true, LockReasons.OnboardingTutorial);
        SpawnerBoxController.Spawned -= OnSpawned;
        ClickIndicator.StopIndicators(clearSibling: true);
    }

    private void OnSpawned(SpawnerBoxElement? box, ItemEntity item)
    {
        // The first item makes the count 1 and returns; the second makes it 2 and leads back to
        // merging.
        if (++_spawns < Repeats)
            return;

        StopSpawning();
        StartMerging();
    }

    private void StartDelivering()
    {
        StopMerging();
        // The delivery step looks for a customer with CanDeliverItems when it begins, so the
        // orders are brought up to date before it is enabled.
        CustomerController.Required.UpdateOrderStates();
        DeliverOrderTutorial.Completed += OnDelivered;
        DeliverOrderTutorial.Enabled = true;
    }

    private void OnDelivered(TutorialBehaviour step) => Complete();

    private void BlockFor(float seconds)
    {
        // Ends the timer of an earlier call, which would lift the new block too soon: with calls
        // at 0 and 0.3 seconds, each for 0.5, the block would end at 0.5 instead of 0.8.
        StopRoutines();
        InputBlocker.SetActive(true, LockReasons.OnboardingTutorialIteration);
        this.DoAfterTime(seconds, () => InputBlocker.SetActive(false, LockReasons.OnboardingTutorialIteration));
    }
}
