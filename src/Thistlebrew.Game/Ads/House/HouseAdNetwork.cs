/*
 * Plays the part of an ad network inside the game: loading puts a unit in a set, and showing a
 * full-screen ad takes it out again. Starts, loads, banner changes and refused shows are put off
 * to the next frame through Later, so that their results come after the call has returned. Cards
 * and the banner send their events back through Report.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Ads.House;

/// <summary>The default mediation: the game's own ads, in its window. Like any network, it has none offline.</summary>
internal sealed class HouseAdNetwork : IAdMediation
{
    private const string Name = "House";

    private readonly HashSet<AdUnit> _loaded = [];
    private bool _isStarting;
    private AdUnit? _wantedBanner;

    public event Action? Started;
    public event Action<AdReport>? Reported;

    public bool HasStarted { get; private set; }

    public void Start(string key)
    {
        if (_isStarting)
            return;
        _isStarting = true;
        Later(() =>
        {
            HasStarted = true;
            Guard.Raise(Started);
        });
    }

    public bool IsReady(AdUnit unit) => _loaded.Contains(unit);

    public void Load(AdUnit unit) => Later(() =>
    {
        // The connection is tested when the delayed action runs, not when Load is called.
        if (!App.Device.IsOnline)
        {
            Report(unit, AdEvent.LoadFailed, "No connection");
            return;
        }
        _loaded.Add(unit);
        Report(unit, AdEvent.Loaded);
        UpdateBanner();
    });

    public void Show(AdUnit unit)
    {
        // Remove runs first, so the ad is used up even when the screen is busy or missing, and the
        // unit must be loaded again.
        if (_loaded.Remove(unit) && HouseAdScreen.Existing is { IsShowing: false } screen)
            screen.Open(unit.Format, what => Report(unit, what));
        else
            Later(() => Report(unit, AdEvent.DisplayFailed, "No ad is loaded, or another is on screen"));
    }

    public void CreateBanner(AdUnit unit) => InternetConnectionController.DoAfterConnect(() => Load(unit));

    public void ShowBanner(AdUnit unit) => Want(unit);

    public void HideBanner(AdUnit unit) => Want(null);

    private void Want(AdUnit? banner)
    {
        _wantedBanner = banner;
        Later(UpdateBanner);
    }

    private void UpdateBanner()
    {
        // Wanting and loading can happen in either order, so both end here, and the banner opens
        // only once both hold. Its unit stays in the set, so a hidden banner can return without
        // another load.
        if (_wantedBanner is { } unit && IsReady(unit))
            HouseBanner.Existing?.Open(what => Report(unit, what));
        else
            HouseBanner.Existing?.Close();
    }

    private void Report(AdUnit unit, AdEvent what, string error = "") =>
        Guard.Raise(Reported, new AdReport(unit, what) { NetworkName = Name, Error = error });

    private static void Later(Action action)
    {
        Run().Forget();

        async Task Run()
        {
            await Clock.NextFrame();
            action();
        }
    }
}
