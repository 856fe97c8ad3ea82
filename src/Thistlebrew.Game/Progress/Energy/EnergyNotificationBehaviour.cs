/*
 * Schedules a notification for the time when the energy will be full, on a pause and on
 * destruction, and withdraws it on start and on return. A fixed identifier lets a later call find
 * the one to cancel.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Notifications;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Progress.Energy;

/// <summary>Tells a player who has left the workshop when the energy is full again.</summary>
public sealed class EnergyNotificationBehaviour : Behaviour
{
    private const string Identifier = "EnergyFull";

    /// <summary>
    /// Bound to creation and not to enabling, so that a pause also counts while the behaviour is
    /// disabled.
    /// </summary>
    protected override void HandleCreated() => GameController.ApplicationPause += OnPause;

    protected override void HandleStart() => Cancel();

    protected override void HandleDestroyed()
    {
        GameController.ApplicationPause -= OnPause;
        Schedule();
    }

    private static void OnPause(bool paused)
    {
        if (paused)
            Schedule();
        else
            Cancel();
    }

    private static void Cancel() => NotificationController.Existing?.CancelNotification(Identifier);

    private static void Schedule()
    {
        if (NotificationController.Existing is not { } notifications)
            return;
        Log.Info("Schedule energy notification");
        var missing = Config.MaxEnergyCount - AppData.Instance.Energy;
        if (missing <= 0)
            return;
        // Drops an earlier one first, as a pause may be followed by destruction and both schedule.
        Cancel();
        // With 10 energy missing and an interval of 120 seconds it fires 1200 seconds from now.
        // The product is taken as a double and capped, so that it cannot overflow an int.
        notifications.ScheduleNotification(new()
        {
            Identifier = Identifier,
            Title = "Energy 100% Recharge!",
            Body = "Your energy is full. It's time to craft!",
            FireTime = Clock.LocalNow.AddSecondsClamped(Math.Min((double)missing * Config.EnergyRegenerationInterval, int.MaxValue)),
        });
    }
}
