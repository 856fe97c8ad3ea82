using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Ads;

/// <summary>Stops game time while it is enabled, so that no level is lost behind an ad.</summary>
public sealed class GameTimeHold : Behaviour
{
    protected override void HandleEnabled() => Clock.Holds++;

    protected override void HandleDisabled() => Clock.Holds--;
}
