/*
 * Checks how a batch of offer triggers is walked, from Roll through BatchOfferController to the
 * point where the flow queue is idle again. The scripted triggers hold the batch open until the
 * test answers them, which makes every pause in the walk visible. Flow state is reached through a
 * static controller, so each test opens its own game before placing triggers.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.Daily;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Ui.Flows;

namespace Thistlebrew.Tests.Game.Offers;

public sealed class BatchOfferTests
{
    private static bool FlowsAreIdle => FlowActionQueueController.Required.IsIdle;

    [Fact]
    public void A_batch_passes_over_what_cannot_be_offered_and_ends_with_the_first_offer_taken()
    {
        using var game = TestGame.OnBoard();
        var (locked, declined, taken, dropped) = (Trigger(), Trigger(), Trigger(), Trigger());
        locked.SetEnable(false);

        Roll(locked, declined, taken, dropped);
        // The same two triggers are queued again while the first batch still waits for declined,
        // yet taken may be shown only once.
        Roll(taken, dropped);
        declined.Reply(false);
        Assert.False(FlowsAreIdle);
        taken.Reply(true);

        Assert.Equal([0, 1, 1, 0], [locked.Shown, declined.Shown, taken.Shown, dropped.Shown]);
        Assert.True(FlowsAreIdle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rollout_that_begins_while_the_last_one_waits_is_not_ended_by_it(bool firstIsTaken)
    {
        using var game = TestGame.OnBoard();
        var (first, second) = (Trigger(), Trigger());
        Roll(first);
        Roll(second);

        // Whether the first offer is taken or refused, the second batch must still get its turn.
        first.Reply(firstIsTaken);
        Assert.Equal((1, false), (second.Shown, FlowsAreIdle));
        second.Reply(false);
        Assert.True(FlowsAreIdle);
    }

    [Fact]
    public void A_daily_trigger_that_shows_its_element_lets_the_batch_go_on()
    {
        using var game = TestGame.OnBoard();
        var element = SceneTree.Scene.Place(new SceneObject("Element").Inactive());
        var daily = new DailyElementTriggerBehaviour { ClaimDayStatKey = StatKeys.DailyOfferClaimDate, Target = element };

        Roll(SceneTree.Scene.Place(daily.AsObject()));
        // Nobody answers here, so the flows fall idle only if the trigger reports back by itself.
        game.Wait(0.2f);

        Assert.True(element.Active);
        Assert.True(FlowsAreIdle);
    }

    private static void Roll(params OfferTriggerBehaviour[] triggers) =>
        BatchOfferController.Required.EnqueueOffersAndRollout(triggers);

    private static ScriptedTrigger Trigger() => SceneTree.Scene.Place(new ScriptedTrigger().AsObject());

    private sealed class ScriptedTrigger : OfferTriggerBehaviour
    {
        public int Shown { get; private set; }

        public void Reply(bool accepted) => Answer(accepted);

        /// <summary>
        /// Counts without answering, so the batch stays blocked until Reply is called.
        /// </summary>
        protected override void Offer() => Shown++;
    }
}
