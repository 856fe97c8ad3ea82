using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Flows;

namespace Thistlebrew.Game.Tutorial;

/// <summary>Gives a tutorial its turn in the flow queue, so that nothing else opens while it runs.</summary>
internal static class TutorialFlows
{
    /// <summary>
    /// Queues a flow that stays open until its owner is disabled. While the moment is wrong it waits outside the queue,
    /// where it holds nobody up.
    /// </summary>
    public static void HoldFlow(this Behaviour owner, string flowId, Action? start = null, Func<bool>? isGoodMoment = null) =>
        new HeldFlow(owner, flowId, start, isGoodMoment).Begin();

    /// <summary>One turn in the queue, from the moment that it is wanted until its owner lets it go.</summary>
    private sealed class HeldFlow(Behaviour owner, string flowId, Action? start, Func<bool>? isGoodMoment)
    {
        private bool _isWanted = true;
        private bool _isHeld;
        private Routine? _waiting;

        private bool IsGoodMoment => isGoodMoment?.Invoke() ?? true;

        public void Begin()
        {
            owner.UndoOnDisable(Abandon);
            if (IsGoodMoment)
                Enqueue();
            else
                AwaitMoment();
        }

        private void Abandon()
        {
            _isWanted = false;
            _waiting?.Stop();
            if (_isHeld)
                LetGo();
        }

        private void AwaitMoment() => _waiting = owner.DoAfterCondition(() => IsGoodMoment, Enqueue);

        private void Enqueue() => FlowActionQueueController.Required.CreateFlow(flowId, new FlowAction_InvokeMethod(TakeTurn));

        // An id means the oldest flow that has it, so a flow is only ever let go while it is the running one.
        private void LetGo() => FlowActionQueueController.Existing?.MarkFlowToComplete(flowId);

        private void TakeTurn()
        {
            _isHeld = _isWanted && IsGoodMoment;
            if (_isHeld)
            {
                start?.Invoke();
                return;
            }

            LetGo();
            if (_isWanted)
                AwaitMoment();
        }
    }
}
