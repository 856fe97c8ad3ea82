namespace Thistlebrew.Game.Tutorial.Triggers;

/// <summary>Waits its turn in the flow queue, and holds later flows back until it is over.</summary>
public class TutorialTrigger_FlowAction : TutorialTrigger_Delayed
{
    /// <summary>The tutorial's id, unless set.</summary>
    public string FlowId { get => field ?? TutorialId; init; }

    /// <summary>Whether the player is where the tutorial takes place, and free for it.</summary>
    public Func<bool>? IsGoodMoment { get; init; }

    public override void StartTutorial() => this.HoldFlow(FlowId, base.StartTutorial, IsGoodMoment);
}
