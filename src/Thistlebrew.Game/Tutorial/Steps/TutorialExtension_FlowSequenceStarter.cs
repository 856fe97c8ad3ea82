using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Tutorial.Steps;

/// <summary>Holds later flows back while a step runs.</summary>
public sealed class TutorialExtension_FlowSequenceStarter : ComponentExtension<TutorialBehaviour>
{
    public required string FlowId { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        this.HoldFlow(FlowId);
    }
}
