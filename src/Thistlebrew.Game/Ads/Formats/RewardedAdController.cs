/*
 * Adds to the shared ad flow a notice when no ad is ready, a logged count of load requests, and
 * the reward event. Reports go through the base first, which does nothing with RewardReceived, so
 * it is raised here.
 */
using Thistlebrew.Engine;
using Thistlebrew.Game.Ads.Lab;
using Thistlebrew.Game.Ads.Mediation;

namespace Thistlebrew.Game.Ads.Formats;

/// <summary>The ad that a player chooses to watch, for a reward.</summary>
public sealed class RewardedAdController : AdTypeControllerBase<RewardedAdController>
{
    private int _requestCount;

    public event Action? RewardReceived;

    public required AdsNotReadyOverlay AdsNotReadyPopup { get; init; }

    protected override AdFormat AdType => AdFormat.RewardedVideo;
    protected override bool CanShowAdsWithNoAds => true;

    public override bool Show()
    {
        var isShown = base.Show();
        // The base also refuses a format that was not started, so readiness is asked again before
        // the notice appears.
        if (!isShown && !IsReady())
            AdsNotReadyPopup.OnAdsNotReady();
        return isShown;
    }

    public override void LoadAd()
    {
        // Retries and reloads from the base come through here and are counted too.
        if (HasUnit)
            AdLog.Write($"Load Rewarded Ad, requestCount: {++_requestCount}");
        base.LoadAd();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        AdLog.Write("Rewarded Controller Initialized");
    }

    protected override void OnReport(AdReport report)
    {
        base.OnReport(report);
        if (report.Event == AdEvent.RewardReceived)
            Guard.Raise(RewardReceived);
    }
}
