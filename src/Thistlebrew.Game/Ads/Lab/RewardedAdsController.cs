/*
 * Loads, shows and reloads one rewarded unit, and turns the mediation's reports into events for
 * the game. It does not start the mediation itself; the first load waits until something else has
 * done so. After that OnReport keeps the cycle going: a failed load is retried after a delay, a
 * close or a failed display loads the next ad, and only a RewardReceived report raises
 * OnShouldReceiveReward.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services;

namespace Thistlebrew.Game.Ads.Lab;

/// <summary>Keeps one rewarded ad loaded for the lab's lives shop.</summary>
public sealed class RewardedAdsController : SingletonRoot<RewardedAdsController>
{
    // Until a first ad has come there is probably no connection, so the retries start slowly.
    private readonly BackOff _retries = new(failures: 3);

    public event Action? OnShouldReceiveReward;

    /// <summary>The ad failed to display.</summary>
    public event Action? OnShouldReceiveRewardFailed;

    /// <summary>An ad was asked for and none could be shown.</summary>
    public event Action? AdsNotReady;

    public required string AndroidAdUnitID { get; init; }

    private static IAdMediation Mediation => OutsideServices.Current.Ads;
    private AdUnit Unit => new(AdFormat.RewardedVideo, AndroidAdUnitID);

    public void LoadRewardedAd() => Mediation.Load(Unit);

    /// <summary>
    /// No load is requested when the ad is not ready, since OnReport already requests one after a
    /// failed load, a close or a failed display.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (Mediation.IsReady(Unit))
            Mediation.Show(Unit);
        else
            Guard.Raise(AdsNotReady);
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        if (Existing == this)
            InitializeRewardedAds();
    }

    private void InitializeRewardedAds()
    {
        Mediation.Follow(this, Unit, OnReport);
        Mediation.DoAfterStart(this, LoadRewardedAd);
    }

    private void OnReport(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Info("!!! Loaded rewarded Ads");
                _retries.Reset();
                break;
            case AdEvent.LoadFailed:
                Log.Info("!!! Failed to load rewarded ads retying");
                // Fail supplies the wait before the next request, and a Loaded report resets the
                // sequence.
                this.DoAfterTime(_retries.Fail(), LoadRewardedAd, ignoreTimeScale: false);
                break;
            case AdEvent.DisplayFailed:
                // Raised here too, so that its listeners also hear of an ad that was ready but
                // failed to display.
                Guard.Raise(AdsNotReady);
                Guard.Raise(OnShouldReceiveRewardFailed);
                LoadRewardedAd();
                break;
            case AdEvent.Hidden:
                LoadRewardedAd();
                break;
            case AdEvent.RewardReceived:
                Guard.Raise(OnShouldReceiveReward);
                break;
        }
    }
}
