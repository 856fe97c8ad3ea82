/*
 * Compares the last rewarded level with the player's level and queues a popup flow while a reward
 * is owed. The check runs at start, when the level changes and each time the popup closes, so
 * several owed levels are worked off one after another.
 */
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Progress.Levels;

/// <summary>Queues the level-up popup once for each level that has not been rewarded.</summary>
public sealed class LevelUpPopupDisplayBehaviour : SingletonBehaviour<LevelUpPopupDisplayBehaviour>
{
    public const string PopupId = "LevelUpPopup";

    // One at a time: a second flow for the same level would pay for a level that was never reached.
    private bool _isQueued;

    public required ViewEntity Popup { get; init; }
    public required InverseEntity InputBlocker { get; init; }
    public float Delay { get; init; } = 0.2f;

    protected override void HandleEnabled()
    {
        AppData.Stats[StatKeys.Level].BindWhileEnabled(this, QueueIfOwed);
        Popup.ActiveStateChanged += OnPopupChanged;
    }

    /// <summary>
    /// Catches rewards already owed at start, when no level change may follow.
    /// </summary>
    protected override void HandleStart() => QueueIfOwed();

    protected override void HandleDisabled() => Popup.ActiveStateChanged -= OnPopupChanged;

    private void OnPopupChanged(Entity popup, bool active)
    {
        if (active)
            return;
        // Cleared before the check, which would otherwise return early. With level 2 claimed and
        // the player at 4, accepting the first popup leads to a second, and accepting that ends
        // the chain.
        _isQueued = false;
        QueueIfOwed();
    }

    private void QueueIfOwed()
    {
        var claimed = AppData.Instance.PreviousLevelReward;
        if (_isQueued || claimed >= AppData.Instance.Level || !Object.IsActiveInHierarchy)
            return;
        _isQueued = true;
        var (flows, flowId) = (FlowActionQueueController.Required, $"LevelUp_{claimed}");
        // The blocker is set and released under the same flow id, and is released before the popup
        // appears.
        flows.QueueFlow(
            flowId,
            new FlowAction_InvokeMethod(() => InputBlocker.SetActive(true, flowId)),
            new FlowAction_Delay(Delay),
            new FlowAction_InvokeMethod(() => InputBlocker.SetActive(false, flowId)),
            new FlowAction_PopupAction(Popup));
    }
}
