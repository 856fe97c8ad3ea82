using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Tutorial.Onboarding;
using Thistlebrew.Game.Tutorial.Sequences;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>A new player's way from two planks to a served customer.</summary>
public static class OnboardingLessons
{
    private const string Name = "Onboarding";

    public static void AddTo(Classroom room)
    {
        // A game that was closed with its first delivery in the air has that delivery to make again.
        var deliver = Deliver(room);
        if (AppData.Instance.TotalDeliveryCount == 0 && TutorialTriggererBehaviour.IsPending(TutorialIds.StoryButton))
            deliver.SetHasTutorial(true);

        // Only a damaged save has deliveries before these lessons, which would then hold up every other flow.
        TutorialTriggererBehaviour[] triggers = [BuildBox(room), TapBox(room), GrowOrder(room), deliver];
        if (AppData.Instance.TotalDeliveryCount > 0)
            Array.ForEach(triggers, trigger => trigger.SetHasTutorial(false));

        var sequence = new TutorialSequenceTrigger_FlowAction
        {
            Triggers = triggers,
            FlowId = Name,
            IsGoodMoment = room.IsBoardInView,
            InputBlocker = room.InputBlocker,
            InputBlockReason = Name,
            Delay = 0.3f,
        };
        room.Onboarding = sequence;
        room.Add(Name, sequence);
    }

    // Far enough down for the hand to pass above it, so that the box stays in one place from merge to merge.
    private static TutorialExtension_MergeIndicator MergeIndicator(Classroom room) =>
        new() { Guide = room.Guide, IsBoardShown = room.IsBoardShown, Look = new("") { InfoTextOffset = new(0, -520) } };

    private static TutorialTrigger_MergeUntilBox BuildBox(Classroom room)
    {
        var step = new Tutorial_MergeUntilBox
        {
            Guide = room.Guide,
            MergeIndicator = MergeIndicator(room),
            TextKeys = [TutorialIds.MergeUntilBox, "TutorialMergeDusty"],
        };
        return room.Add<TutorialTrigger_MergeUntilBox>(
            new() { Enabled = false, TutorialId = TutorialIds.MergeUntilBox, Tutorial = step }, step.MergeIndicator);
    }

    private static TutorialTrigger_SpawnUntilMergeable TapBox(Classroom room)
    {
        const string id = TutorialIds.SpawnUntilMergeable;
        var step = new Tutorial_SpawnUntilMergeable
        {
            Guide = room.Guide,
            ClickIndicator = new() { Guide = room.Guide },
            TextKey = id,
        };
        return room.Add<TutorialTrigger_SpawnUntilMergeable>(
            new() { Enabled = false, TutorialId = id, Tutorial = step }, step.ClickIndicator);
    }

    private static TutorialTrigger_MergeUntilOrderedItem GrowOrder(Classroom room)
    {
        var step = new Tutorial_MergeUntilOrderedItem
        {
            Guide = room.Guide,
            MergeIndicator = MergeIndicator(room),
            TextKeys = [TutorialIds.MergeUntilOrderedItem, "TutorialMergeAgain"],
        };
        return room.Add<TutorialTrigger_MergeUntilOrderedItem>(
            new() { Enabled = false, TutorialId = TutorialIds.MergeUntilOrderedItem, Tutorial = step }, step.MergeIndicator);
    }

    private static TutorialTrigger_DeliverOrder Deliver(Classroom room) => room.Add(new TutorialTrigger_DeliverOrder
    {
        Enabled = false,
        TutorialId = TutorialIds.DeliverOrder,
        Tutorial = new Tutorial_DeliverOrder
        {
            Guide = room.Guide,
            Look = new(TutorialIds.DeliverOrder) { RadiusMultiplier = 3 },
        },
    });
}
