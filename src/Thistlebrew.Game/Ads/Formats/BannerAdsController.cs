using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Ads.Policy;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ads.Formats;

/// <summary>The strip at the foot of the window. It is up for as long as no reason hides it.</summary>
public sealed class BannerAdsController : AdTypeControllerBase<BannerAdsController>
{
    private readonly Locker _locker = new();

    protected override AdFormat AdType => AdFormat.Banner;

    /// <summary>Hides the banner for a reason, or takes that reason away.</summary>
    public void Toggle(bool state, string reason)
    {
        _locker.Lock(!state, reason);
        FollowLock();
    }

    public override bool IsReady() => true;

    // The mediation keeps a banner loaded by itself, and only the lock shows it.
    public override void LoadAd() { }

    protected override void ShowInternal() { }

    protected override void InitializeInternal()
    {
        if (!HasUnit)
            return;
        Mediation.CreateBanner(Unit);
        base.InitializeInternal();
        FollowLock();
        AdLog.Write("Banner Controller Initialized");
    }

    protected override void OnReport(AdReport report)
    {
        if (report.Event != AdEvent.Loaded)
            return;
        base.OnReport(report);
        FollowLock();
    }

    private void FollowLock()
    {
        if (!HasUnit)
            return;
        if (_locker.IsLocked)
            Mediation.HideBanner(Unit);
        else if (AdController.CanShowAds)
            Mediation.ShowBanner(Unit);
    }
}
