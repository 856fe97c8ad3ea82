using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Tutorial;
using Thistlebrew.Game.Tutorial.Features;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Sequences;
using Thistlebrew.Game.Tutorial.Triggers;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>What all the lessons of the workshop share: the guide, their place in the scene, and a sense of timing.</summary>
public sealed class Classroom
{
    private readonly MergeFrame _frame;
    private readonly GuideView _view;
    private readonly SceneObject _lessons = new("Tutorials");

    public Classroom(MergeFrame frame)
    {
        (_frame, _view) = (frame, GuideView.Build(frame.Lifts));

        // Among lifted things the later is on top: the guide comes early, so that a carried item passes over its twin.
        frame.Controllers.Holding(_view);

        // The lessons come last, and so wake when everything that they ask about is there.
        frame.Root.Holding(_lessons);
    }

    public TutorialGuide Guide => _view.Guide;
    public Button GotIt => _view.GotIt;
    public InverseEntity InputBlocker => _frame.InputBlocker;

    /// <summary>While it is enabled, every other lesson waits.</summary>
    public ComponentBase? Onboarding { get; set; }

    private bool IsPlayerFree =>
        !Pointer.IsDown && !InputBlocker.ActiveSelf && Guide.Step is null && SceneTree.Find<ViewEntity>() is null;

    public bool IsBoardShown() => _frame.BoardVisit.Active && !_frame.StoryPanel.Active;

    public bool IsBoardInView() => IsBoardShown() && IsPlayerFree;

    public bool IsFreeOnBoard() => Onboarding is not { Enabled: true } && IsBoardInView();

    public bool IsFreeOnStory() => !_frame.BoardVisit.Active && IsPlayerFree;

    /// <summary>Puts a trigger and its step into the scene. Unless it is built disabled, it starts watching at once.</summary>
    public T Add<T>(T trigger, params Behaviour[] helpers) where T : TutorialTriggererBehaviour
    {
        _lessons.Holding(new SceneObject(trigger.TutorialId).With([trigger.Tutorial, .. helpers, trigger]));
        return trigger;
    }

    public void Add(string name, params Behaviour[] behaviours) => _lessons.Holding(new SceneObject(name).With(behaviours));

    public void StartWhenShown(TutorialSequenceTriggerBehaviour sequence, Entity cue) => Add(
        sequence.InputBlockReason,
        sequence,
        new TutorialSequenceTriggerExtension_RunWithEntityState { Entity = cue, Sequence = sequence });

    /// <summary>A trigger that starts its step as soon as its sequence reaches it.</summary>
    public TutorialTriggererBehaviour Link(string id, TutorialBehaviour step, params Behaviour[] helpers) =>
        Add(new TutorialTriggererBehaviour { Enabled = false, TutorialId = id, Tutorial = step }, helpers);

    /// <summary>A trigger that waits to be enabled, and then for its moment.</summary>
    public TutorialTrigger_FlowAction Queued(string id, TutorialBehaviour step, Func<bool> moment) =>
        Add(new TutorialTrigger_FlowAction
        {
            Enabled = false,
            TutorialId = id,
            Tutorial = step,
            InputBlocker = InputBlocker,
            IsGoodMoment = moment,
        });

    public Tutorial_ButtonClick Click(string textKey, Button button, float radius = 1.5f) =>
        new() { Guide = Guide, Button = button, Look = new(textKey) { RadiusMultiplier = radius } };

    /// <summary>Shows the "Got it" button while a step runs.</summary>
    public T Acknowledged<T>(T step) where T : TutorialBehaviour
    {
        _lessons.Attach(new EntityExtension_ActivateOnEnable { Component = step, TargetEntity = GotIt.Require<Entity>() });
        return step;
    }
}
