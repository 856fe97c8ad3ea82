/*
 * Tests the tutorial triggers, the containers that run them and the flow queue, using a bare Step
 * that shows nothing. Helpers build a disabled trigger with its step, place a container in the
 * scene and step some frames, after which Running tells which steps are enabled. Tests finish a
 * step by calling Complete on it. All of them share the scene that the driver in _game sets up,
 * along with one input blocker that must be inactive again when nothing runs.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Game.Tutorial;
using Thistlebrew.Game.Tutorial.Sequences;
using Thistlebrew.Game.Tutorial.Steps;
using Thistlebrew.Game.Tutorial.Triggers;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Tutorial;

/// <summary>Triggers and their containers, with steps that show nothing.</summary>
public sealed class FrameworkTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the driver exists before the blocker is placed
    /// in the scene. The constructor adds the popup queues after both.
    /// </summary>
    private readonly GameDriver _game = TestGame.RootsOnly();
    private readonly InverseEntity _blocker = SceneTree.Scene.Place(new InverseEntity().AsObject().Inactive());

    public FrameworkTests() => SceneTree.Scene.Place(Popups.Queues());

    private static string[] Running => [.. SceneTree.FindAll<Step>().Where(step => step.Enabled).Select(step => step.TutorialId)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_container_moves_on_from_a_trigger_that_turns_out_not_to_be_pending(bool isSequence)
    {
        var checks = 0;
        // Fickle answers true to its first check and false to each later one, like a lesson whose
        // occasion passes between being picked and being started.
        TutorialTriggererBehaviour[] triggers = [Trigger("Fickle", () => Task.FromResult(++checks == 1)), Trigger("Next")];

        // The explicit type argument gives the two container types a common type, which the
        // conditional needs.
        Place<ComponentBase>(isSequence ? Sequence(triggers) : new TutorialController { Tutorials = triggers });

        Assert.Equal(["Next"], Running);
        Assert.True(TutorialPlay.IsDone("Fickle"));
    }

    /// <summary>
    /// The check is still pending when the trigger is disabled. Its answer of true must then
    /// neither start the step nor mark it as done.
    /// </summary>
    [Fact]
    public void A_check_that_answers_after_its_trigger_was_disabled_starts_nothing()
    {
        var answer = new TaskCompletionSource<bool>();
        var trigger = Trigger("Late", () => answer.Task);
        trigger.SetEnable(true);
        trigger.SetEnable(false);

        answer.SetResult(true);
        _game.Step(2);

        Assert.Empty(Running);
        Assert.False(TutorialPlay.IsDone("Late"));
    }

    /// <summary>
    /// A and B are marked as done beforehand. A is the trigger that Sequence bars from replays, so
    /// the replay starts at B and goes on to C once B is complete.
    /// </summary>
    [Fact]
    public void A_replay_repeats_what_is_done_unless_that_is_not_allowed()
    {
        TutorialTriggererBehaviour[] triggers = [Trigger("A"), Trigger("B"), Trigger("C")];
        triggers[0].SetHasTutorial(false);
        triggers[1].SetHasTutorial(false);

        var sequence = Place(Sequence(triggers, replays: true));
        Assert.Equal(["B"], Running);
        triggers[1].Tutorial.Complete();
        _game.Step(3);
        triggers[2].Tutorial.Complete();

        Assert.Equal(["B", "C"], _game.TutorialsShown());
        // At the end the sequence has disabled itself and let go of the input blocker.
        Assert.False(sequence.Enabled || _blocker.ActiveSelf);
    }

    /// <summary>
    /// Earlier occupies the queue while the trigger is enabled, disabled and enabled again. Queuing
    /// the flow twice would show the step twice or leave the queue busy after Complete, and the
    /// last two assertions rule out both.
    /// </summary>
    [Fact]
    public void A_trigger_switched_off_and_on_behind_another_flow_runs_once_and_frees_the_queue()
    {
        var flows = FlowActionQueueController.Required;
        var step = new Step().AsObject("Queued");
        flows.CreateFlow("Earlier");
        var trigger = step.Object.Attach(
            new TutorialTrigger_FlowAction { TutorialId = "Queued", Tutorial = step, InputBlocker = _blocker });
        SceneTree.Scene.Place(trigger);
        trigger.SetEnable(false);
        trigger.SetEnable(true);

        flows.MarkFlowToComplete("Earlier");
        Assert.True(_blocker.ActiveSelf);
        _game.Wait(1);
        Assert.False(flows.IsIdle);
        step.Complete();

        Assert.True(flows.IsIdle);
        Assert.Equal(["Queued"], _game.TutorialsShown());
    }

    /// <summary>
    /// The popup is already active when the trigger is attached. Closing it must not leave input
    /// blocked, and only the next opening starts the step.
    /// </summary>
    [Fact]
    public void A_popup_that_was_open_already_can_be_closed_and_starts_the_step_when_it_next_opens()
    {
        var (popup, step) = (Place(new Entity()), new Step().AsObject("In"));
        SceneTree.Scene.Place(step).With(
            new TutorialTrigger_AfterOpenPopup { TutorialId = "In", Tutorial = step, InputBlocker = _blocker, Popup = popup });

        popup.SetActive(false);
        Assert.False(_blocker.ActiveSelf);
        popup.SetActive(true);
        _game.Wait(1);

        Assert.Equal(["In"], Running);
    }

    [Fact]
    public void A_special_offer_that_cannot_open_completes_its_step()
    {
        var (step, completions) = (new Tutorial_SpecialOffer { ViewId = "Offer" }, 0);
        // Subscribed before the step is placed and enabled, so that a completion during either is
        // counted. With no starter packs there is no offer to open.
        step.Completed += _ => completions++;
        Place(new SpecialOfferController { Container = SceneTree.Scene, AddressPrefix = "None", StarterPackIds = [] });

        Place(step).Enabled = true;

        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The trigger is attached disabled, so nothing runs until a container or the test enables it.
    /// Its step is placed first because the trigger goes on the same object.
    /// </summary>
    private static TestTrigger Trigger(string id, Func<Task<bool>>? isValid = null)
    {
        var step = SceneTree.Scene.Place(new Step().AsObject(id));
        return step.Object.Attach(new TestTrigger(isValid) { Enabled = false, TutorialId = id, Tutorial = step });
    }

    /// <summary>
    /// The first trigger is the one that may not be repeated, whatever the value of replays, so the
    /// array must not be empty.
    /// </summary>
    private TutorialSequenceTriggerBehaviour Sequence(TutorialTriggererBehaviour[] triggers, bool replays = false) => new()
    {
        Triggers = triggers,
        InputBlocker = _blocker,
        InputBlockReason = "Pause",
        RestartSequenceEveryTime = replays,
        RestartNotAllowedTutorials = [triggers[0]],
    };

    /// <summary>
    /// The frames give a container time to get through its asynchronous checks and start a step
    /// before the caller looks at Running.
    /// </summary>
    private T Place<T>(T behaviour) where T : Behaviour
    {
        SceneTree.Scene.Place(behaviour.AsObject());
        _game.Step(6);
        return behaviour;
    }

    private sealed class Step : TutorialBehaviour;

    private sealed class TestTrigger(Func<Task<bool>>? isValid) : TutorialTriggererBehaviour
    {
        /// <summary>
        /// Without a delegate the base class decides, as it does for an ordinary trigger.
        /// </summary>
        protected override Task<bool> IsTutorialValid() => isValid?.Invoke() ?? base.IsTutorialValid();
    }
}
