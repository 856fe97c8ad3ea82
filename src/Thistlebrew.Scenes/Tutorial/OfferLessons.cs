/*
 * Builds two lessons about offers from steps that the classroom wires up. The energy lesson is
 * handed to the board's spawner controller. The special offer's lesson is a chain of two linked
 * steps, first a remark that points at the offer's button and then the offer's popup, and it is
 * tied to that button being shown. Both lessons take their answer from the classroom's one GotIt
 * button.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Game.Tutorial;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Sequences;
using Thistlebrew.Game.Tutorial.Steps;
using Thistlebrew.Scenes.Board;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>What the wizard has to say before the first energy offer and the first special one.</summary>
public static class OfferLessons
{
    public static void AddTo(Classroom room, MergeFrame frame)
    {
        AddOutOfEnergy(room, frame);
        AddSpecialOffer(room, frame.BoardPanel.Part<Entity>("SpecialOffer"));
    }

    private static void AddOutOfEnergy(Classroom room, MergeFrame frame)
    {
        var step = room.Acknowledged(new Tutorial_ButtonClick
        {
            Guide = room.Guide,
            Button = room.GotIt,
            IndicatingTarget = frame.Hud.Energy.Object,
            Look = new(TutorialIds.OutOfEnergy) { RadiusMultiplier = 1.4f },
        });
        // This lesson is not started here. The controller keeps the trigger, and the free-board
        // condition travels with it.
        frame.Controllers.Part<SpawnerBoxController>("Board").OutOfEnergyTutorial =
            room.Queued(TutorialIds.OutOfEnergy, step, room.IsFreeOnBoard);
    }

    // The button is put away while the offer is open, and so catches the eye again when it comes back.
    private static void AddSpecialOffer(Classroom room, Entity button)
    {
        const string name = "Special offer";
        var news = room.Acknowledged(new Tutorial_Entity { Entity = new() });
        var remark = new Remark { Room = room, Step = news, Subject = button, Look = ItemLessons.OnItem(TutorialIds.OfferNews) };
        // The object starts inactive, so that building the scene does not yet set off
        // Remark.HandleEnabled and take hold of the guide.
        room.Guide.Holding(news.Entity.AsObject("Offer news").With(remark).Inactive());

        var offer = new Tutorial_SpecialOffer { ViewId = SpecialOfferPopup.PopupId };
        // Linked to the offer's step alone, because the remark before it points at this same
        // button and needs it in view.
        var hideButton = new TutorialExtension_LockActivation { Enabled = false, EntitiesToLock = [button] };
        // Besides being started by the button's showing, the chain asks at its good moment whether
        // the button is still active, since it can go away while the board is busy.
        var sequence = new TutorialSequenceTrigger_FlowAction
        {
            Enabled = false,
            Triggers = [room.Link(TutorialIds.OfferNews, news), room.Link(TutorialIds.SpecialOffer, offer, hideButton)],
            FlowId = name,
            IsGoodMoment = () => button.IsActive && room.IsFreeOnBoard(),
            InputBlocker = room.InputBlocker,
            InputBlockReason = name,
            Delay = 0.3f,
        };
        room.StartWhenShown(sequence, button);
    }

    /// <summary>Has the wizard speak of something for as long as its object is shown.</summary>
    private sealed class Remark : Behaviour
    {
        public required Classroom Room { get; init; }
        public required TutorialBehaviour Step { get; init; }
        public required INode Subject { get; init; }
        public required Spotlight Look { get; init; }

        protected override void HandleEnabled()
        {
            Room.Guide.Attend(Step);
            Room.Guide.Lift(Room.GotIt);
            Room.Guide.ShowTap(Subject, Look, tapped: Room.GotIt);
            // GotIt is shared with the energy lesson, so its tap completes this step only while
            // this behaviour is enabled.
            Room.GotIt.BindWhileEnabled(this, Step.Complete);
        }

        protected override void HandleDisabled() => Room.Guide.Dismiss();
    }
}
