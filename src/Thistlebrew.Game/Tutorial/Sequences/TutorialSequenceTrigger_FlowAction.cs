namespace Thistlebrew.Game.Tutorial.Sequences;

/// <summary>A sequence that waits its turn in the flow queue, and holds later flows back until its last step is over.</summary>
public class TutorialSequenceTrigger_FlowAction : TutorialSequenceTriggerBehaviour
{
    public required string FlowId { get; init; }

    /// <summary>Whether the player is where the sequence takes place, and free for it.</summary>
    public Func<bool>? IsGoodMoment { get; init; }

    public override void StartTutorial() => this.HoldFlow(FlowId, base.StartTutorial, IsGoodMoment);
}
