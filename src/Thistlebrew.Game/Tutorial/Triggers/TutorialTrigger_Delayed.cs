using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Tutorial.Triggers;

/// <summary>Starts its step after a pause in which the player can touch nothing.</summary>
public class TutorialTrigger_Delayed : TutorialTriggererBehaviour
{
    public required InverseEntity InputBlocker { get; init; }

    /// <summary>Seconds of real time.</summary>
    public float Delay { get; init; } = 0.5f;

    public override void StartTutorial()
    {
        BlockInput(true);
        this.DoAfterTime(Delay, () =>
        {
            BlockInput(false);
            base.StartTutorial();
        });
    }

    protected void BlockInput(bool blocked) => InputBlocker.SetActive(blocked, TutorialId);

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        BlockInput(false);
    }
}
