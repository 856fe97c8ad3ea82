using System.Globalization;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>The clock for the game's timers: the device's, corrected by the server's once that has been read.</summary>
public sealed class TimeController : SingletonBehaviour<TimeController>
{
    // The game was made in 2026, and nobody will be playing it a century on: a server's clock that reads otherwise is
    // wrong, and believing it would move every timer by decades or off the calendar.
    private static readonly DateTime EarliestPresent = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime LatestPresent = EarliestPresent.AddYears(100);

    private static TimeSpan _offset;

    private readonly BackOff _backOff = new();

    public static event Action? Initialized;

    public static bool IsInitialized => Gate.IsOpen;
    public static DateTime UtcNow => Clock.UtcNow.AddClamped(_offset);

    /// <summary>Today by the corrected clock: the day that daily limits count by.</summary>
    public static DateTime UtcShortDate => UtcNow.Date;

    /// <summary>The device's last UTC midnight, as the server's clock read then.</summary>
    public static DateTime UtcDate => Clock.UtcNow.Date.AddClamped(_offset);

    /// <summary>The device's last local midnight, moved by the same correction.</summary>
    public static DateTime Date => Clock.LocalNow.Date.AddClamped(_offset);

    private static ReadyGate Gate => field ??= new();

    /// <summary>Runs an action now or when the server's time has been read, which offline is never.</summary>
    public static void DoAfterInitialize(Action action) => Gate.DoAfterOpen(action);

    /// <summary>As above, but the action is dropped if its owner is destroyed first.</summary>
    public static void DoAfterInitialize(Behaviour owner, Action action) => Gate.DoAfterOpen(owner, action);

    /// <summary>Reads the server's time, once signed in, and then runs <paramref name="onFetch"/>.</summary>
    public async Task UpdateTime(Action onFetch)
    {
        Log.Info("<color=magenta>Waiting for signing in to fetch time</color>");
        await AuthenticationController.UntilSignedIn();
        Log.Info("<color=magenta>Signed in</color>");
        await TryUpdateTime(onFetch);
    }

    protected override void HandleCreated()
    {
        Log.Info("<color=magenta>Time Controller Awake</color>");
        AuthenticationController.Required.DoAfterInitialize(OnAuthenticated);
    }

    private void OnAuthenticated() => UpdateTime(Announce).Forget();

    private static void Announce()
    {
        Gate.Open();
        Guard.Raise(Initialized);
    }

    private async Task TryUpdateTime(Action onFetch)
    {
        Log.Info("<color=magenta>Fetching server time</color>");
        try
        {
            var result = await OutsideServices.Current.CloudFunctions.Call(TimeFunctions.Module, TimeFunctions.DateFunction);
            Log.Info($"<color=magenta>TimeContorller Fetch result: {result}</color>");
            if (string.IsNullOrEmpty(result))
                Log.Error("<color=magenta>Null result while fetching server date</color>");
            else
                OnInitialize(result, onFetch);
        }
        catch (CloudFunctionException failure)
        {
            Log.Error($"<color=magenta>Error while fetching date from server: {failure.Code}</color>");
            this.DoAfterTime(_backOff.Fail(), () => TryUpdateTime(onFetch).Forget());
        }
    }

    private void OnInitialize(string serverText, Action onFetch)
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var serverNow = DateTime.Parse(serverText, CultureInfo.GetCultureInfo("en-US"), AsUtc);
        var believable = serverNow >= EarliestPresent && serverNow <= LatestPresent;
        if (!believable)
            Log.Warning($"<color=magenta>The server's time {serverText} cannot be the present, so the device's clock stands</color>");
        _offset = believable ? serverNow - Clock.UtcNow : TimeSpan.Zero;
        _backOff.Reset();
        onFetch();
        var local = Clock.LocalNow;
        Log.Info($"<color=magenta>Time Dif: {_offset}, System Date: {local:s}, Server Date: {local.AddClamped(_offset):s}</color>");
    }
}
