/*
 * Brings up the cloud platform that sign-in waits for. HandleStart lets only the singleton's own
 * instance go on, and StartServices runs once the connection controller reports a connection.
 * Success opens the gate and raises Initialized.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>Starts the cloud services once the device is online. A failed start is not tried again.</summary>
public sealed class OrvaneServicesController : SingletonBehaviour<OrvaneServicesController>
{
    private readonly ReadyGate _gate = new();

    public event Action? Initialized;

    public bool IsInitialized => _gate.IsOpen;

    public void DoAfterInitialize(Action action) => _gate.DoAfterOpen(action);

    protected override void HandleStart()
    {
        if (Existing == this)
            InternetConnectionController.DoAfterConnect(() => StartServices().Forget());
    }

    private async Task StartServices()
    {
        try
        {
            await OutsideServices.Current.Cloud.Start(CloudOptions.Production);
        }
        catch (Exception failure)
        {
            // Returning here leaves the gate closed, so IsInitialized stays false and queued
            // actions, sign-in among them, do not run.
            Log.Error($"Error while initializing Orvane Services: {failure.Message}");
            return;
        }
        Log.Info("<color=magenta>Orvane Services Initialized</color>");
        // Opened before the event is raised, so handlers already see IsInitialized as true.
        _gate.Open();
        Guard.Raise(Initialized);
    }
}
