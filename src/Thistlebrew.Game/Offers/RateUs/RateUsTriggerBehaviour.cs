using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers.RateUs;

/// <summary>Asks whether the player likes the game: just after the story has moved on, and only every few sessions.</summary>
public sealed class RateUsTriggerBehaviour : ComponentBase
{
    private const string FlowId = "RateUs";

    public required ViewEntity RateUsPopup { get; init; }

    /// <summary>Real seconds between the story's change and the question.</summary>
    public required float Delay { get; init; }

    private static AppData Data => AppData.Instance;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        if (Data.SessionCount - Data.PreviousRateUsAskSession < Config.RateUsSessionInterval)
        {
            SetEnable(false, LockReasons.SessionInterval);
            return;
        }
        var story = Data.StoryStateStat;
        story.Changed += OnStoryChanged;
        UndoOnDisable(() => story.Changed -= OnStoryChanged);
    }

    private void OnStoryChanged()
    {
        Data.StoryStateStat.Changed -= OnStoryChanged;
        this.DoAfterTime(Delay, Ask);
    }

    private void Ask()
    {
        var flows = FlowActionQueueController.Required;
        flows.QueueFlow(
            FlowId,
            new FlowAction_PopupAction(RateUsPopup),
            new FlowAction_InvokeMethod(() => Data.PreviousRateUsAskSession = Data.SessionCount));
    }
}
