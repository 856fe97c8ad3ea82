using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Board.Hints;

/// <summary>Makes a pair that could merge lean together once the player has been idle for a while.</summary>
public sealed class MergeHintBehaviour : SingletonComponent<MergeHintBehaviour>
{
    private ItemEntity[] _hinted = [];
    private Routine? _hintUpdateRoutine;
    private bool _isDragging;

    /// <summary>Raised after every look for a pair, whether or not one was found.</summary>
    public event Action? HintStateUpdated;

    public float IdleTimeToHint { get; init; } = 3;

    public bool MergableItemsExists => _hinted is [{ IsDestroyed: false, Enabled: true }, { IsDestroyed: false, Enabled: true }];

    /// <summary>The hinted pair, else any two items that would merge, else null.</summary>
    public ItemEntity[]? GetMergeObjects() => MergableItemsExists ? [.. _hinted] : MergePairs.Find(TableController.Required);

    /// <summary>Runs an action once, after the next look for a pair; at once for a frame number of 0.</summary>
    public void DoAfterHintStateUpdate(Action action, long frame)
    {
        if (frame > 0)
            HintStateUpdated += Once;
        else
            action();

        void Once()
        {
            HintStateUpdated -= Once;
            action();
        }
    }

    public void StopHint()
    {
        var hinted = _hinted;
        _hinted = [];
        foreach (var item in hinted)
        {
            item.HintMerge.EnableStateChanged -= OnHintPartChanged;
            item.HintMerge.SetEnable(false);
        }
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        SelectionController.ItemDragStarted += OnDragStarted;
        SelectionController.ItemDragEnded += OnDragEnded;
        TableController.Updated += RestartIdleTimer;
        _isDragging = false;
        RestartIdleTimer();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        SelectionController.ItemDragStarted -= OnDragStarted;
        SelectionController.ItemDragEnded -= OnDragEnded;
        TableController.Updated -= RestartIdleTimer;
        _hintUpdateRoutine?.Stop();
        StopHint();
        Log.Info("Stop Hint");
    }

    private void OnDragStarted(ObjectSelectionBehaviour dragged)
    {
        _isDragging = true;
        _hintUpdateRoutine?.Stop();
        StopHint();
    }

    private void OnDragEnded(ObjectSelectionBehaviour dragged)
    {
        _isDragging = false;
        RestartIdleTimer();
    }

    // Also how the end of a hinted item is noticed: its parts are disabled as it goes.
    private void OnHintPartChanged(ComponentBase part, bool enabled)
    {
        if (enabled)
            return;
        StopHint();
        RestartIdleTimer();
    }

    private void RestartIdleTimer()
    {
        _hintUpdateRoutine?.Stop();
        if (!_isDragging)
            _hintUpdateRoutine = this.DoAfterTime(IdleTimeToHint, UpdateHintState);
    }

    private void UpdateHintState()
    {
        if (!MergableItemsExists && GetMergeObjects() is [var first, var second])
        {
            _hinted = [first, second];
            Lean(first, second);
            Lean(second, first);
        }

        Guard.Raise(HintStateUpdated);
    }

    private void Lean(ItemEntity item, ItemEntity partner)
    {
        item.HintMerge.EnableStateChanged += OnHintPartChanged;
        item.HintMerge.SetMergeTarget(partner.Cell);
    }
}
