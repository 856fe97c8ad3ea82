/*
 * Leads the player from the board to the story, through buying an upgrade, and back. The first two
 * lessons form one sequence that is tied to the board's sign that an upgrade is affordable. When
 * that sequence completes, it enables the separate trigger for the way back. A hint for swiping
 * between the pages is set up beside them with its own trigger, and it ends when the carousel
 * leaves the story page.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Tutorial;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Game.Tutorial.Sequences;
using Thistlebrew.Game.Tutorial.Steps;
using Thistlebrew.Game.Tutorial.Triggers;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Story;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>To the story with the first coins, through the first upgrade, and back to work.</summary>
public static class StoryLessons
{
    private const string Name = "First upgrade";

    public static void AddTo(Classroom room, MergeFrame frame, BoardScreen board, StoryScreen story)
    {
        // This one entity steers both directions: while it is on, the way to the story may be
        // shown, and only once it is off may the way back be.
        var affordable = board.StoryButton.Part<Entity>("UpgradeReady");
        var card = story.Story.View.OpenPopupBehaviour.TargetEntity;
        var toStory = room.Queued(
            TutorialIds.StoryButton,
            room.Click(TutorialIds.StoryButton, board.StoryButton),
            () => affordable.ActiveSelf && board.StoryButton.Enabled && room.IsFreeOnBoard());
        // Built before the sequence, whose Completed handler below enables it.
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
        // Without this link the way back would stay disabled in a game where the upgrade has only
        // just been bought, because Back enables it by itself only for an upgrade finished
        // earlier.
        sequence.Completed += () => back.SetEnable(true);
        room.StartWhenShown(sequence, affordable);
        AddPageSwipe(room, frame, story);
    }

    // The map's tab and the swipe between the pages come with the same stage.
    private static void AddPageSwipe(Classroom room, MergeFrame frame, StoryScreen story)
    {
        var step = new Tutorial_Entity { Entity = new() };
        var hand = Hands.Swiping(reach: 460);
        var hint = new PageSwipeHint { Step = step, Hand = hand, Carousel = story.Carousel, IsFree = room.IsFreeOnStory };
        // The hint sits inactive in the story panel, so it does not listen to the carousel until
        // its object is activated. The hand is its child and goes on and off with it.
        frame.StoryPanel.Holding(
            step.Entity.AsObject("Page swipe").Fill().Holding(hand.Object.At(-240, -110)).With(hint).Inactive());
        var trigger = new TutorialTriggererBehaviour { Enabled = false, TutorialId = TutorialIds.PageSwipe, Tutorial = step };
        room.Add(trigger, new TutorialTriggerExtension_RunWithEntityState { Entity = story.Tabs.Require<Entity>(), Trigger = trigger });
    }

    // It follows the upgrade, and on its own too when a game was left between the two.
    private static TutorialTrigger_FlowAction Back(Classroom room, Button board, Entity affordable, Entity card)
    {
        // The way back waits until nothing more is affordable and the upgrade's card is in view. A
        // player with coins left for a second upgrade is therefore not sent away from it.
        var back = room.Queued(
            TutorialIds.BackToBoard,
            room.Click(TutorialIds.BackToBoard, board),
            () => !affordable.ActiveSelf && card.IsActive && room.IsFreeOnStory());
        // Covers a game closed between the two lessons. With FirstUpgrade done and BackToBoard
        // pending, the trigger is enabled at once. With both pending it stays off until the
        // sequence completes, and with BackToBoard done it is not enabled here.
        if (IsPending(TutorialIds.BackToBoard) && !IsPending(TutorialIds.FirstUpgrade))
            back.SetEnable(true);
        return back;
    }

    private static bool IsPending(string id) => TutorialTriggererBehaviour.IsPending(id);

    /// <summary>
    /// The step needs the card's popup open, so the trigger is given the card as its popup, and the
    /// button and the callout are both looked up inside it. A renamed part makes the lookup throw
    /// while the scene is built.
    /// </summary>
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

    /// <summary>Swipes across the story towards the map while the player is free to, until the map's page is first opened.</summary>
    private sealed class PageSwipeHint : Behaviour
    {
        private const string Busy = "Busy";

        public required TutorialBehaviour Step { get; init; }
        public required OneWaySwipeTutorialHand Hand { get; init; }
        public required CarouselBehaviour Carousel { get; init; }
        public required Func<bool> IsFree { get; init; }

        protected override void HandleEnabled() => Carousel.FocusChanging += OnFocusChanging;

        protected override void HandleDisabled() => Carousel.FocusChanging -= OnFocusChanging;

        /// <summary>
        /// Asked anew each frame, so the hand goes away as soon as the player is busy or another
        /// page is current, and comes back when both conditions hold again. This does not complete
        /// the step.
        /// </summary>
        protected override void HandleFrame() => Hand.SetEnable(IsFree() && Carousel.CurrentIndex == StoryPages.Story, Busy);

        private void OnFocusChanging(CarouselPageBehaviour page)
        {
            // Focus on any page but the story's completes the step, whatever moved the carousel. A
            // change of focus back to the story leaves the hint running.
            if (page != Carousel.Pages[StoryPages.Story])
                Step.Complete();
        }
    }
}
