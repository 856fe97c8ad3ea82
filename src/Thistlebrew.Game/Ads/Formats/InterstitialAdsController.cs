using Thistlebrew.Game.Ads.Mediation;

namespace Thistlebrew.Game.Ads.Formats;

/// <summary>The ad between two levels. At most one load of it is under way.</summary>
public sealed class InterstitialAdsController : AdTypeControllerBase<InterstitialAdsController>
{
    private bool _loading;

    /// <summary>A show was asked for, and the ad has not yet appeared, failed or closed.</summary>
    public bool WaitingForAdDisplay { get; private set; }

    protected override AdFormat AdType => AdFormat.Interstitial;

    public override void LoadAd()
    {
        if (_loading || !HasUnit || IsReady())
            return;
        _loading = true;
        base.LoadAd();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        AdLog.Write("Interstitial Controller Initialized");
    }

    protected override void ShowInternal()
    {
        WaitingForAdDisplay = true;
        base.ShowInternal();
    }

    protected override void OnReport(AdReport report)
    {
        if (report.Event is AdEvent.Loaded or AdEvent.LoadFailed)
            _loading = false;
        base.OnReport(report);
        if (report.Event is AdEvent.Displayed or AdEvent.DisplayFailed or AdEvent.Hidden)
            WaitingForAdDisplay = false;
    }
}
