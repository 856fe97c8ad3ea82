/*
 * Passes Config.GameSpeed at start to the TimeScaleController, whose setter both stores the value
 * and applies it to the clock.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Lab.Speed;

/// <summary>Sets the lab's speed from the tuning values.</summary>
public sealed class GameSpeedConfigBehaviour : Behaviour
{
    protected override void HandleStart()
    {
        Log.Info("Fetch Game Speed");
        this.Require<TimeScaleController>().TimeScale = Config.GameSpeed;
    }
}
