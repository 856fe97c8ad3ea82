/*
 * Runs a single interstitial unit directly against the mediation. On creation, the instance that
 * is Existing queues its setup and starts the mediation; once that has started, and if the saved
 * setting allows ads, it follows the unit's reports and requests the first ad. OnReport then keeps
 * _failed and _cooldown up to date, which TryShowInterstitial reads, and requests the next ad
 * after one closes or fails to display.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Ads.Lab;

/// <summary>Keeps one interstitial loaded outside the ad policy, and shows it on the space key.</summary>
public sealed class AdsManager : SingletonRoot<AdsManager>
{
    private const string ShowAdsKey = "showads";
    private const string ShowKey = "Space";

    /// <summary>
    /// True from a LoadFailed report until the next Loaded one; showing is refused meanwhile.
    /// </summary>
    private bool _failed;
    /// <summary>
    /// Set when an ad closes and cleared by a timer after Config.InterstitialInterval, so the wait
    /// counts from closing, not from showing. A failed display does not set it.
    /// </summary>
    private bool _cooldown;

    /// <summary>The ad was closed or clicked, or failed to display.</summary>
    public event Action? OnAdClosed;

    public required string AndroidAdUnitID { get; init; }
    public string SDKKey { get; init; } = "";

    private static IAdMediation Mediation => OutsideServices.Current.Ads;
    private static bool IsAllowed => SettingsStore.GetInt(ShowAdsKey, 1) == 1;
    private AdUnit Unit => new(AdFormat.Interstitial, AndroidAdUnitID);

    public void LoadInterstitial() => Mediation.Load(Unit);

    /// <summary>
    /// True means that the show was requested, not that the ad appeared: that comes later as a
    /// Displayed or DisplayFailed report.
    /// </summary>
    public bool TryShowInterstitial()
    {
        Log.Info("Try Show Interstitial");
        var isReady = Mediation.IsReady(Unit);
        if (!IsAllowed || _failed || _cooldown || !isReady)
        {
            Log.Info(
                $"Can Not Show Ads. CanShowAds: {IsAllowed}, FailedToLoad: {_failed}, Cooldown: {_cooldown}, AdsRead: {isReady}");
            return false;
        }
        Log.Info("Show Interstitial");
        Mediation.Show(Unit);
        return true;
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        if (Existing == this)
            Initialize();
    }

    protected override void HandleFrame()
    {
        if (Keyboard.WentDownThisFrame(ShowKey))
            TryShowInterstitial();
    }

    private void Initialize()
    {
        Mediation.DoAfterStart(this, () =>
        {
            // With ads off, Follow is not called, so OnReport hears nothing and no first ad is
            // requested.
            if (!IsAllowed)
                return;
            Mediation.Follow(this, Unit, OnReport);
            LoadInterstitial();
        });
        Mediation.Start(SDKKey);
    }

    private void OnReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Warning("!!!  Loaded The Interstitial Ads");
                _failed = false;
                AnalyticsLogger.LogInterstitialLoaded(report.NetworkName, AndroidAdUnitID);
                break;
            case AdEvent.LoadFailed:
                Log.Warning("!!! Failed To Load The Ads");
                _failed = true;
                break;
            case AdEvent.Displayed:
                Log.Warning("!!! Displayed The Ads");
                AnalyticsLogger.LogInterstitialDisplayed(report.NetworkName, AndroidAdUnitID);
                break;
            case AdEvent.DisplayFailed:
                AnalyticsLogger.LogInterstitialDisplayFailed(report.NetworkName, AndroidAdUnitID);
                Guard.Raise(OnAdClosed);
                Log.Warning("!!! Failed To Display The Ads");
                LoadInterstitial();
                break;
            case AdEvent.Clicked:
                // A click raises the event at once and a later Hidden raises it again, so one ad
                // can call subscribers twice.
                Guard.Raise(OnAdClosed);
                AnalyticsLogger.LogInterstitialClicked(report.NetworkName, AndroidAdUnitID);
                break;
            case AdEvent.Hidden:
                OnHidden();
                break;
        }
    }

    private void OnHidden()
    {
        Guard.Raise(OnAdClosed);
        _cooldown = true;
        this.DoAfterTime(Config.InterstitialInterval, () => _cooldown = false);
        // Requested during the cooldown, so that the next ad can be ready when the wait ends.
        LoadInterstitial();
    }
}
