/*
 * Decides when the stash button first appears, then switches itself off. Until then it checks the
 * board at every table update: from StashForceRevealLevel on, a full board is enough, while below
 * it the merge hint must first report that nothing can merge. The result is kept in
 * StashActivated, so a later start shows the button at once and destroys this object.
 */
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>Hides the stash button until it is first needed: on a full board, which for a beginner must also be stuck.</summary>
public sealed class StashActivationTriggerBehaviour : ComponentBase
{
    /// <summary>
    /// True while a hint callback is pending, so that repeated updates of a full board do not queue
    /// more.
    /// </summary>
    private bool _awaitsHint;

    public required Entity StashButtonEntity { get; init; }

    private static bool IsBoardFull => TableController.Required.IsFull;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        StashButtonEntity.SetActive(AppData.Instance.StashActivated, LockReasons.StashActive);
        if (AppData.Instance.StashActivated)
        {
            Object.Destroy();
            return;
        }
        TableController.Updated += OnTableUpdate;
        UndoOnDisable(() => TableController.Updated -= OnTableUpdate);
    }

    private void OnTableUpdate()
    {
        if (!IsBoardFull)
            return;

        if (AppData.Instance.Level >= Config.StashForceRevealLevel)
        {
            ActivateStashFirstTime();
        }
        else if (!_awaitsHint && MergeHintBehaviour.Existing is { } hint)
        {
            _awaitsHint = true;
            hint.DoAfterHintStateUpdate(() => OnHintUpdated(hint), Clock.Frame);
        }
    }

    private void OnHintUpdated(MergeHintBehaviour hint)
    {
        _awaitsHint = false;
        // The board may have changed during the wait, so it is checked again.
        if (IsRunning && IsBoardFull && !hint.MergableItemsExists)
            ActivateStashFirstTime();
    }

    private void ActivateStashFirstTime()
    {
        AppData.Instance.StashActivated = true;
        StashButtonEntity.SetActive(true, LockReasons.StashActive);
        // Disabling also runs the undo step that unsubscribes from Updated.
        Enabled = false;
    }
}
