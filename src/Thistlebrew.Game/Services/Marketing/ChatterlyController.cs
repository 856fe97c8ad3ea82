/*
 * Activates the social service whenever this behaviour is created: immediately if the service is
 * already initialised, otherwise after awaiting its initialisation, which is also when the device
 * id becomes its user id.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Services.Marketing;

/// <summary>Starts the social service and reports the game as opened.</summary>
public sealed class ChatterlyController : Behaviour
{
    private static ISocialService Service => OutsideServices.Current.Social;

    protected override void HandleCreated()
    {
        if (Service.IsInitialized)
            Service.Activate();
        else
            Initialize().Forget();
    }

    private static async Task Initialize()
    {
        await Service.Initialize();
        Service.Activate();
        Service.UserId = Installation.DeviceId;
    }
}
