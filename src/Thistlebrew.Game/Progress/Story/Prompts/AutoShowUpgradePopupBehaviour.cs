/*
 * Waits, from each enabling, for the switcher to report an affordable upgrade, then queues a flow
 * that opens the popup. If the state already holds on enabling, the attempt runs at the end of
 * that frame; otherwise StateChanged starts it.
 */
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Buttons;
using Thistlebrew.Game.Ui.Flows;

namespace Thistlebrew.Game.Progress.Story.Prompts;

/// <summary>Opens the upgrade popup by itself, at most once a visit, when the next upgrade is affordable.</summary>
public sealed class AutoShowUpgradePopupBehaviour : ComponentBase
{
    private Routine? _showing;

    public required EntityOpenButtonBehaviour OpenPopupBehaviour { get; init; }
    public required StateSwitcherByUpgradableState Switcher { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Switcher.StateChanged += OnStateChanged;
        if (Switcher.Upgradable)
            _showing = this.DoOnEndOfFrame(Show);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        StopWatching();
    }

    private void OnStateChanged(bool upgradable)
    {
        if (upgradable)
            Show();
    }

    private void StopWatching()
    {
        Switcher.StateChanged -= OnStateChanged;
        _showing?.Stop();
    }

    private void Show()
    {
        // Comes first so that the visit's one attempt is used up even if the check below returns,
        // and a pending end-of-frame call cannot make a second.
        StopWatching();
        var flows = FlowActionQueueController.Required;
        if (OpenPopupBehaviour.TargetEntity.ActiveSelf || flows.IsFlowActive(StoryFlows.AutoDisplayUpgrade))
            return;
        flows.QueueFlow(StoryFlows.AutoDisplayUpgrade, new FlowAction_InvokeMethod(() =>
        {
            // The flow may have waited in the queue, so the state is read again.
            if (Switcher.Upgradable)
                OpenPopupBehaviour.Open();
        }));
    }
}
