using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Tutorial.Sequences;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Board.Stash;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>Into the stash and out again, as soon as its button has appeared, with nothing let in between.</summary>
public static class StashLessons
{
    private const string Name = "Stash lessons";

    public static void AddTo(Classroom room, MergeFrame frame, BoardScreen board)
    {
        var button = board.StashSpot.Part<Button>("Stash");
        var (shown, popup) = (button.Require<Entity>(), frame.PopupLayer.Part<ViewEntity>(StashPopup.Id));
        var stash = new Tutorial_StashItem { Guide = room.Guide, StashArea = button.Object, Look = new(TutorialIds.Stash) };
        var unstash = new Tutorial_UnstashItem
        {
            Guide = room.Guide,
            StashButton = button,
            StashElement = popup.Part<StashElement>("Items"),
            StashElementEntity = popup,
            ReturnBackClickTarget = popup.Part<Button>("Close").Object,
            PutbackDelay = 0.6f,
            OpenStash = ItemLessons.OnItem(TutorialIds.Unstash),
            PutBack = ItemLessons.OnItem("TutorialUnstashItem"),
            ReturnToGame = ItemLessons.OnItem("TutorialUnstashClose"),
        };

        // The chain holds the queue from the moment that it begins, so that a popup which comes up during the way into
        // the stash waits for the way back out, instead of cutting in between the two.
        var sequence = new TutorialSequenceTriggerBehaviour
        {
            Enabled = false,
            Triggers = [room.Link(TutorialIds.Stash, stash), room.Link(TutorialIds.Unstash, unstash)],
            InputBlocker = room.InputBlocker,
            InputBlockReason = Name,
            Delay = 0.5f,
        };
        room.Add(
            Name,
            sequence,
            new TutorialExtension_SequenceFlowStarter { Enabled = false, FlowId = Name },
            new Opener { Sequence = sequence, IsTime = () => shown.IsActive && room.IsFreeOnBoard() });
    }

    /// <summary>Begins the chain once its button is there and no popup or other lesson has the screen.</summary>
    private sealed class Opener : Behaviour
    {
        public required TutorialSequenceTriggerBehaviour Sequence { get; init; }
        public required Func<bool> IsTime { get; init; }

        protected override void HandleFrame()
        {
            if (!IsTime())
                return;
            Enabled = false;
            Sequence.SetEnable(true);
        }
    }
}
