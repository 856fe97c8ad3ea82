using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.Special;

namespace Thistlebrew.Game.Offers.Triggers;

/// <summary>Greets a returning player with offers as the scene starts.</summary>
public sealed class StartupOffersDisplayController : Behaviour
{
    public required OfferTriggerBehaviour[] StartupOffers { get; init; }

    // Not at creation: by now the gates have locked whatever the player is too new for.
    protected override void HandleStart()
    {
        if (AppData.Instance.SessionCount <= 1)
            return;
        Log.Info("Startup Offers");
        SpecialOfferController.Required.DoAfterInitialize(
            this, () => BatchOfferController.Required.EnqueueOffersAndRollout(StartupOffers));
    }
}
