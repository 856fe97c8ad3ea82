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
    public static void HoldFlow(this Behaviour owner, string flowId, Action? start = null, Func<bool>? isGoodMoment = null)
    {
        var (isWanted, isHeld) = (true, false);
        Routine? waiting = null;
        owner.UndoOnDisable(() =>
        {
            isWanted = false;
            waiting?.Stop();
            if (isHeld)
                LetGo();
        });

        if (IsGoodMoment())
            Enqueue();
        else
            AwaitMoment();

        bool IsGoodMoment() => isGoodMoment?.Invoke() ?? true;
        void AwaitMoment() => waiting = owner.DoAfterCondition(IsGoodMoment, Enqueue);
        void Enqueue() => FlowActionQueueController.Required.CreateFlow(flowId, new FlowAction_InvokeMethod(TakeTurn));

        // An id means the oldest flow that has it, so a flow is only ever let go while it is the running one.
        void LetGo() => FlowActionQueueController.Existing?.MarkFlowToComplete(flowId);

        void TakeTurn()
        {
            isHeld = isWanted && IsGoodMoment();
            if (isHeld)
            {
                start?.Invoke();
                return;
            }

            LetGo();
            if (isWanted)
                AwaitMoment();
        }
    }
}
