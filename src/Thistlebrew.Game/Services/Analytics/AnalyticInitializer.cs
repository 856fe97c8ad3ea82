/*
 * Starts two analytics services independently and lets other code wait for either one. Pyrewell is
 * prepared on creation and Orvane in HandleStart, both only in the instance that the singleton
 * holds as Existing, so a duplicate starts nothing. Each success opens a gate for waiting actions
 * and then raises the matching event.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services.Cloud;

namespace Thistlebrew.Game.Services.Analytics;

/// <summary>Starts the analytics service, which remote configuration waits for, and the cloud services' own analytics.</summary>
public sealed class AnalyticInitializer : SingletonBehaviour<AnalyticInitializer>
{
    private readonly ReadyGate _orvane = new();
    private readonly ReadyGate _pyrewell = new();

    public event Action? OrvaneInitialized;
    public event Action? PyrewellInitialized;

    /// <summary>
    /// The gate also serves a caller that arrives after the start, when the event has already been
    /// raised.
    /// </summary>
    public void DoAfterOrvaneServicesInitialize(Action action) => _orvane.DoAfterOpen(action);
    public void DoAfterPyrewellInitialize(Action action) => _pyrewell.DoAfterOpen(action);

    protected override void HandleCreated()
    {
        if (Existing == this)
            PyrewellAnalyticsController.PrepareService(AnnouncePyrewell).Forget();
    }

    protected override void HandleStart()
    {
        if (Existing == this)
            StartOrvane().Forget();
    }

    private void AnnouncePyrewell()
    {
        _pyrewell.Open();
        Guard.Raise(PyrewellInitialized);
    }

    private async Task StartOrvane()
    {
        try
        {
            await OutsideServices.Current.Cloud.Start(CloudOptions.Production);
        }
        catch (ConsentException failure)
        {
            Log.Info($"Orvane analytics failed to initialize. Message: {failure.Message}");
            // Without consent the gate stays closed and the event is not raised, so actions
            // waiting for Orvane do not run. Other exceptions are not caught here.
            return;
        }
        Log.Info("Orvane Analytics Initialized");
        _orvane.Open();
        Guard.Raise(OrvaneInitialized);
    }
}
