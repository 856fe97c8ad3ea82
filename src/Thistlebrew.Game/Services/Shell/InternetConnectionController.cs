using Thistlebrew.Engine;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Services.Shell;

/// <summary>Watches whether the device can reach the network.</summary>
public sealed class InternetConnectionController : SingletonBehaviour<InternetConnectionController>
{
    private const float CheckInterval = 2;

    private static bool _hasConnection;

    public static event Action<bool>? StatusChanged;

    /// <summary>Asks the device now.</summary>
    public static bool HasConnection => _hasConnection = App.Device.IsOnline;

    // Kept apart from StatusChanged, which stays silent about a change that a read of HasConnection saw first.
    private static ReadyGate Connection => field ??= new();

    public static void DoAfterConnect(Action onConnect)
    {
        if (HasConnection)
            Connection.Open();
        else
            Connection.Close();
        Connection.DoAfterOpen(onConnect);
    }

    protected override void HandleCreated()
    {
        if (Existing == this)
            Run(Poll());
    }

    private static IEnumerator<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckInterval);
            var wasConnected = _hasConnection;
            if (HasConnection != wasConnected)
                Guard.Raise(StatusChanged, _hasConnection);
            if (_hasConnection)
                Connection.Open();
        }
    }
}
