using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Offers.Triggers;

/// <summary>Lets offers take turns, one to a session, and keeps them all quiet when the player comes back from the lab.</summary>
public sealed class StartupOfferRota : Behaviour
{
    private static int _greetedSession;

    public required OfferTriggerBehaviour[] Offers { get; init; }

    protected override void HandleCreated()
    {
        var session = AppData.Instance.SessionCount;
        foreach (var (turn, offer) in Offers.Index())
            offer.SetEnable(session != _greetedSession && turn == session % Offers.Length, LockReasons.SessionInterval);
        _greetedSession = session;
    }
}
