using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Services.Analytics;

/// <summary>Makes the analytics service ready, and holds the events that are logged until then.</summary>
public sealed class PyrewellAnalyticsController : SingletonBehaviour<PyrewellAnalyticsController>
{
    private readonly ReadyGate _gate = new();

    public event Action? Initialized;

    public void DoAfterInitialize(Action action) => _gate.DoAfterOpen(action);

    /// <summary>Checks the service's dependencies and, if they are there, switches collection on and says so.</summary>
    internal static async Task PrepareService(Action onReady)
    {
        var service = OutsideServices.Current.Analytics;
        var result = await service.CheckDependencies();
        if (result != DependencyCheck.Available)
        {
            Log.Error($"<color=orange>Could not resolve all Pyrewell dependencies: {result}</color>");
            return;
        }
        Log.Info("<color=orange>Set analytics collection enabled</color>");
        service.EnableCollection();
        Log.Info("<color=orange>Pyrewell Initialized</color>");
        onReady();
    }

    protected override void HandleCreated()
    {
        if (Existing == this)
            PrepareService(Announce).Forget();
    }

    private void Announce()
    {
        _gate.Open();
        Guard.Raise(Initialized);
    }
}
