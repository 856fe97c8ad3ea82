using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Tutorial.Sequences;
using Thistlebrew.Game.Tutorial.Steps;
using Thistlebrew.Game.Tutorial.Triggers;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Story;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>To the story with the first coins, through the first upgrade, and back to work.</summary>
public static class StoryLessons
{
    private const string Name = "First upgrade";

    public static void AddTo(Classroom room, MergeFrame frame, BoardScreen board, StoryScreen story)
    {
        var affordable = board.StoryButton.Part<Entity>("UpgradeReady");
        var card = story.Story.View.OpenPopupBehaviour.TargetEntity;
        var toStory = room.Queued(
            TutorialIds.StoryButton,
            room.Click(TutorialIds.StoryButton, board.StoryButton),
            () => affordable.ActiveSelf && board.StoryButton.Enabled && room.IsFreeOnBoard());
        var back = Back(room, story.BoardButton, affordable, card);

        // The game opens on the board, so whoever left before buying is shown the way again.
        var sequence = new TutorialSequenceTriggerBehaviour
        {
            Enabled = false,
            Triggers = [toStory, Buy(room, card)],
            RestartSequenceEveryTime = true,
            InputBlocker = room.InputBlocker,
            InputBlockReason = Name,
        };
        sequence.Completed += () => back.SetEnable(true);
        room.StartWhenShown(sequence, affordable);
    }

    // It follows the upgrade, and on its own too when a game was left between the two.
    private static TutorialTrigger_FlowAction Back(Classroom room, Button board, Entity affordable, Entity card)
    {
        var back = room.Queued(
            TutorialIds.BackToBoard,
            room.Click(TutorialIds.BackToBoard, board),
            () => !affordable.ActiveSelf && card.IsActive && room.IsFreeOnStory());
        if (IsPending(TutorialIds.BackToBoard) && !IsPending(TutorialIds.FirstUpgrade))
            back.SetEnable(true);
        return back;
    }

    private static bool IsPending(string id) => TutorialTriggererBehaviour.IsPending(id);

    private static TutorialTrigger_AfterOpenPopup Buy(Classroom room, Entity card) => room.Add(
        new TutorialTrigger_AfterOpenPopup
        {
            Enabled = false,
            TutorialId = TutorialIds.FirstUpgrade,
            Tutorial = new Tutorial_ButtonClick
            {
                Guide = room.Guide,
                Button = card.Part<Button>("BuyUpgrade"),
                IndicatingTarget = card.Part<Callout>("UpgradeCard").Object,
                Look = new(TutorialIds.FirstUpgrade),
            },
            Popup = card,
            InputBlocker = room.InputBlocker,
        },
        new TutorialExtension_FlowSequenceStarter { Enabled = false, FlowId = TutorialIds.FirstUpgrade });
}
