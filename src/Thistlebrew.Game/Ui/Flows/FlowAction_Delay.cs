/*
 * Starts a timer through the popup queue controller, which Invoke therefore needs, and completes
 * when that timer calls back.
 */
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Ui.Flows;

/// <summary>Waits some seconds of real time.</summary>
public sealed class FlowAction_Delay(float delay) : FlowAction
{
    public float Delay { get; } = delay;

    public override void Invoke() => PopupQueueDisplayController.Required.DoAfterTime(Delay, InvokeComplete);
}
