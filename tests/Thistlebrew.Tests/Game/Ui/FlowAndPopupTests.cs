/*
 * These tests cover two queues that work together: one runs flows of actions in order, the other
 * shows popups one at a time. A flow stays at the head of its queue until it has been marked
 * complete and its actions are done, and an action that opens a popup holds the flow until the
 * popup has opened or closed. The constructor places both controllers on a fresh scene. Tests then
 * queue work, tap and wait through the driver, and read the order of events from _story.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ui;

public sealed class FlowAndPopupTests : IDisposable
{
    private readonly GameDriver _game = TestGame.RootsOnly();
    private readonly List<string> _story = [];

    public FlowAndPopupTests() => SceneTree.Scene.Place(Popups.Queues());

    /// <summary>
    /// Looked up at each use and not kept, so a test that replaces the scene reaches the new
    /// controllers.
    /// </summary>
    private static FlowActionQueueController Flows => FlowActionQueueController.Required;
    private static PopupQueueDisplayController Queue => PopupQueueDisplayController.Required;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Flows_run_in_order_and_wait_for_delays_popups_and_their_mark()
    {
        var (gift, news) = (NewPopup("Gift"), NewPopup("News"));
        // With the game clock stopped, the delay and the popups can only get on if they run on
        // unscaled time.
        Clock.Scale = 0;
        Flows.CreateFlow("first", new FlowAction_Delay(1), new FlowAction_PopupAction(gift.View), Note("gift closed"));
        Flows.CreateFlow("second", new FlowAction_OpenPopup(news.View), Note("news open"));
        // Marked before its turn has come, the second flow still waits for the first, but later
        // ends without further help.
        Flows.MarkFlowToComplete("second");

        _game.Wait(0.9f);
        Assert.False(gift.View.ActiveSelf);
        _game.Tap("Close");
        _game.Wait(1);
        Assert.Equal(["gift closed"], _story);
        // The first flow has run all its actions, yet it holds the queue because nobody has marked
        // it complete.
        Assert.False(news.View.ActiveSelf);

        // The open flow has nothing left to run, so an action added now runs within the call. The
        // mark then ends the flow and lets the second one start.
        Flows.EnqueueAction("first", Note("afterthought"));
        Flows.MarkFlowToComplete("first");
        Assert.Equal(["gift closed", "afterthought"], _story);
        _game.WaitUntil(() => Flows.IsIdle);
        Assert.True(news.View.IsActive);
        Assert.Equal("news open", _story[^1]);
    }

    [Fact]
    public void A_mark_reaches_the_older_of_two_namesakes_and_waits_for_its_running_action()
    {
        var signal = new FlowAction_Custom();
        Flows.CreateFlow("twin", signal);
        Flows.CreateFlow("twin", Note("younger"));
        Flows.MarkFlowToComplete("twin");
        // The mark went to the older twin, whose action is still waiting for its signal, so the
        // younger has not started.
        Assert.Empty(_story);

        signal.Complete();
        // Completing an action again must have no effect, and the younger twin's note appears only
        // once. That twin is still active at the end because the mark was used up by the older
        // one.
        signal.Complete();
        Assert.Equal(["younger"], _story);
        Assert.True(Flows.IsFlowActive("twin"));
    }

    // Created and then marked by its id, the younger of the two would hold the queue for good.
    [Fact]
    public void A_flow_queued_whole_ends_after_its_last_action_even_behind_an_older_namesake()
    {
        var signal = new FlowAction_Custom();
        Flows.CreateFlow("twin", signal);
        Flows.MarkFlowToComplete("twin");
        Flows.QueueFlow("twin", Note("younger"));
        // This flow can only run once the younger twin has ended, so its note proves that queueing
        // a flow whole also completes it.
        Flows.QueueFlow("later", Note("later"));

        signal.Complete();
        Assert.Equal(["younger", "later"], _story);
        Assert.True(Flows.IsIdle);
    }

    [Fact]
    public void A_step_that_throws_blocks_nothing_and_a_flow_created_as_another_ends_runs_once()
    {
        _game.Log.Expect("spilt");
        Flows.CreateFlow("clumsy", new FlowAction_InvokeMethod(() => throw new InvalidOperationException("spilt")));
        // This action is never completed, so its flow stays at the head. A second start of the
        // same flow would show as a second "mop".
        var mop = new FlowAction_Custom { Action = () => _story.Add("mop") };
        Flows.AddCompleteAction("clumsy", () => Flows.CreateFlow("mop", mop));
        Flows.MarkFlowToComplete("clumsy");
        Assert.Equal(["mop"], _story);
    }

    // As the stage's end does, whose popup stands on the story's panel.
    [Theory]
    [InlineData("its panel")]
    [InlineData("itself")]
    public void A_flow_that_waits_for_a_popup_to_open_goes_on_when_the_popup_is_hidden_as_it_opens(string hidden)
    {
        var panel = SceneTree.Scene.Place(new SceneObject("Panel").Fill());
        var popup = panel.Place(Popups.Frame(new("Gift", null, 300)));
        Flows.QueueFlow("end", new FlowAction_OpenPopup(popup.View), Note("went on"));
        _game.Step();
        // After one step the popup is still opening, so the flow is waiting when the popup is
        // hidden. The two cases hide it directly and through its parent, and both must release the
        // flow and empty the popup queue.
        Assert.False(popup.View.IsActive);

        if (hidden == "itself")
            popup.Hide();
        else
            panel.Active = false;
        _game.Wait(1);
        Assert.Equal(["went on"], _story);
        Assert.True(Flows.IsIdle);
        Assert.Equal(0, Queue.QueueCount);
    }

    [Fact]
    public void A_flow_is_lost_with_its_scene()
    {
        Flows.CreateFlow("lost", new FlowAction_PopupAction(NewPopup("Gift").View), Note("too late"));
        SceneLoader.Load(TestGame.EmptyScene);
        _game.Step();
        // The old controllers went with their scene, so new ones are placed. Closing a popup of
        // the same name there must not wake the lost flow.
        SceneTree.Scene.Place(Popups.Queues());
        Queue.RegisterPopup(NewPopup("Gift").View);
        _game.Tap("Close");
        _game.Wait(1);
        Assert.Empty(_story);
    }

    [Fact]
    public void Queued_popups_show_one_at_a_time_passing_over_any_that_is_gone()
    {
        var (first, gone, last, stranger) = (NewPopup("First"), NewPopup("Gone"), NewPopup("Last"), NewPopup("Stranger"));
        ViewEntity.Opened += _story.Add;
        // The first popup is registered twice but has to open only once, and the second is
        // destroyed while it waits.
        foreach (var popup in new[] { first, gone, first, last })
            Queue.RegisterPopup(popup.View);
        gone.Object.DestroyNow();
        stranger.Show();
        stranger.Hide();
        _game.Wait(1);
        // The stranger was never queued, so its hiding must not pass for the closing of the first
        // popup and move the queue on.
        Assert.Equal(3, Queue.QueueCount);

        _game.Tap("Close");
        _game.WaitUntil(() => last.View.IsActive);
        _game.Tap("Close");
        _game.WaitUntil(() => Queue.QueueCount == 0);
        Assert.Equal(["First", "Last"], _story);
    }

    [Fact]
    public void The_queue_moves_on_from_a_popup_that_closed_while_it_was_disabled()
    {
        var (first, second) = (NewPopup("First"), NewPopup("Second"));
        Queue.RegisterPopup(first.View);
        Queue.RegisterPopup(second.View);
        Queue.SetEnable(false);
        _game.Tap("Close");
        _game.Wait(1);
        Assert.False(second.View.ActiveSelf);

        Queue.SetEnable(true);
        // Checked with no wait in between: enabling the queue has to notice the closed popup and
        // show the next one within the call.
        Assert.True(second.View.ActiveSelf);
    }

    [Fact]
    public void A_popup_takes_no_second_tap_as_it_leaves_and_is_whole_when_a_flow_shows_it_again_at_once()
    {
        var claim = Buttons.Text(Labels.Outlined("Claim"), Tone.Go);
        var popup = NewPopup("Gift").Containing(claim);
        claim.Clicked += () => _story.Add("claimed");
        // Added after the handler that records the claim, so the record comes before the popup
        // starts to leave.
        claim.Clicked += popup.Hide;
        claim.Object.Attach(new Entity()).ActiveStateChanging += (_, _) => _story.Add("shown");
        // The same popup twice in a row makes the flow show it again the moment it has closed,
        // when remains of the leaving animation would still be visible.
        Flows.CreateFlow("twice", new FlowAction_PopupAction(popup.View), new FlowAction_PopupAction(popup.View), Note("done"));

        for (var round = 0; round < 2; round++)
        {
            _game.Wait(1);
            Assert.Equal((Vector2.One, 1), (popup.Card.Scale, popup.Object.Opacity));
            _game.Tap(claim);
            // The second tap goes to the button's place on the screen and not to the button, so it
            // lands there even though the leaving popup should ignore it.
            _game.Tap(claim.ScreenPoint());
        }
        _game.Wait(1);
        Assert.Equal(["shown", "claimed", "shown", "claimed", "done"], _story);
    }

    [Fact]
    public void Lifted_objects_can_be_tapped_through_a_popup_until_it_closes_or_the_registry_is_cleared()
    {
        var (popup, lifts) = (NewPopup("Gift"), SceneTree.Scene.Attach(new TutorialSiblingIndexModifier()));
        var spot = SceneTree.Scene.Place(Buttons.Bare(100, 100).At(-400, 800))
            .With(new PopupButtonSpotBehaviour { SiblingIndexModifier = lifts, TargetEntity = popup.View });
        var lesson = SceneTree.Scene.Place(Buttons.Bare(100, 100).At(400, 800));
        popup.Show();
        lifts.ChangeSibling(lesson);
        // Lifting the same object twice must count as once, or a single Clear would not put it
        // back.
        lifts.ChangeSibling(lesson);
        Assert.True(spot.IsReachable() && lesson.IsReachable());

        _game.Tap("Close");
        _game.Wait(1);
        // Closing the popup puts back the spot that is tied to it, whereas the lesson was lifted
        // by hand and stays up until the registry is cleared. A new popup then has to cover them
        // both.
        lifts.Clear();
        NewPopup("Later").Show();
        Assert.False(spot.IsReachable() || lesson.IsReachable());
    }

    private static Popup<ViewEntity> NewPopup(string id) => SceneTree.Scene.Place(Popups.Frame(new(id, null, 300)));

    private FlowAction_InvokeMethod Note(string line) => new(() => _story.Add(line));
}
