using Thistlebrew.Engine;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Tutorial.Sequences;

/// <summary>Holds later flows back while a sequence that has something to show is enabled.</summary>
public sealed class TutorialExtension_SequenceFlowStarter : ComponentExtension<TutorialSequenceTriggerBehaviour>
{
    public required string FlowId { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        HoldIfPending().Forget();
    }

    private async Task HoldIfPending()
    {
        var isWanted = true;
        UndoOnDisable(() => isWanted = false);
        if (await BaseComponent.HasTutorial() && isWanted)
            this.HoldFlow(FlowId);
    }
}
