using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Ui.Flows;

namespace Thistlebrew.Game.Offers.Triggers;

/// <summary>Makes offers one after another, within one flow, until the player takes one.</summary>
public sealed class BatchOfferController : SingletonBehaviour<BatchOfferController>
{
    public const string FlowId = "BatchOffer";

    // The newest rollout's queue. Each has its own, and flows end oldest first, so no rollout can end another.
    private Queue<OfferTriggerBehaviour> _offersToDisplay = [];

    /// <summary>Joins the rollout that still has offers to make, or starts one. No offer waits in it twice.</summary>
    public void EnqueueOffersAndRollout(IEnumerable<OfferTriggerBehaviour> triggers)
    {
        if (_offersToDisplay.Count == 0)
        {
            Rollout(_offersToDisplay = new(triggers));
            return;
        }
        foreach (var trigger in triggers.Except([.. _offersToDisplay]))
            _offersToDisplay.Enqueue(trigger);
    }

    private static void Rollout(Queue<OfferTriggerBehaviour> offers)
    {
        Log.Info($"Rollout BatchOffer, offerCount: {offers.Count}");
        FlowActionQueueController.Required.CreateFlow(FlowId, new FlowAction_InvokeMethod(() => Iterate(offers)));
    }

    private static void Iterate(Queue<OfferTriggerBehaviour> offers)
    {
        Log.Info("Iterate BatchOffer");
        if (offers.TryDequeue(out var trigger))
            trigger.TryOffer(accepted => OnResult(offers, accepted));
        else
            FlowActionQueueController.Required.MarkFlowToComplete(FlowId);
    }

    private static void OnResult(Queue<OfferTriggerBehaviour> offers, bool accepted)
    {
        if (SceneLoader.IsUnloading || App.IsQuitting)
            return;
        Log.Info($"Offer resulted: {accepted}");
        if (accepted)
            offers.Clear();
        Iterate(offers);
    }
}
