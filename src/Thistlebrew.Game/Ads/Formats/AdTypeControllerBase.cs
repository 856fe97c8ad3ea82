/*
 * Carries an ad format from its start through shows and reloads on top of the mediation.
 * Initialize waits for the mediation, then InitializeInternal follows the unit's reports and may
 * ask for the first load. From there OnReport drives the flow, turning reports into events for
 * listeners and, after a failure or a close, into another load. Show only asks for the ad, and the
 * outcome comes back as a report. Retries and reloads call the virtual LoadAd, so the checks in an
 * override hold for them too.
 */
using Thistlebrew.Engine;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Ads.Policy;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Services;

namespace Thistlebrew.Game.Ads.Formats;

/// <summary>What the ad formats share: starting, loading with retries, the ads-allowed test, and plain events.</summary>
public abstract class AdTypeControllerBase<T> : SingletonBehaviour<T> where T : AdTypeControllerBase<T>
{
    private readonly BackOff _retries = new();

    public event Action? ShowTriggered;

    /// <summary>The ad is on screen.</summary>
    public event Action? Started;

    /// <summary>The ad has closed, or has failed to display.</summary>
    public event Action? Closed;
    public event Action? AdReady;
    public event Action? LoadFailed;

    public required string AndroidAdUnitID { get; init; }
    public bool InitializeOnLoad { get; init; }
    public bool StartLoadingAfterAdDisplay { get; init; } = true;
    public bool LoadOnInitialize { get; init; } = true;

    protected static IAdMediation Mediation => OutsideServices.Current.Ads;

    protected abstract AdFormat AdType { get; }

    /// <summary>Whether the format also runs for a player who is spared ads.</summary>
    protected virtual bool CanShowAdsWithNoAds => false;
    protected bool IsInitialized { get; private set; }
    protected AdUnit Unit => new(AdType, AndroidAdUnitID);

    /// <summary>A format that has not been started, or has no unit id, asks the mediation for nothing.</summary>
    protected bool HasUnit => IsInitialized && AndroidAdUnitID != "";

    private bool IsAllowed => CanShowAdsWithNoAds || AdController.CanShowAds;

    public void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        // Permission is tested inside the callback, so what counts is whether ads are allowed at
        // that moment, not when Initialize was called. IsInitialized is already true by then, so
        // HasUnit can hold while this still waits.
        Mediation.DoAfterStart(this, () =>
        {
            if (IsAllowed)
                InitializeInternal();
        });
    }

    /// <summary>Answers whether the show went ahead.</summary>
    public virtual bool Show()
    {
        if (!HasUnit || !IsAllowed)
            return false;
        if (!IsReady())
        {
            AdLog.Write("Interstitial is not ready");
            return false;
        }
        AdLog.WriteTimed($"Show {AdType}");
        Guard.Raise(ShowTriggered);
        ShowInternal();
        // True means only that the show was asked for; a display that fails later is heard of
        // through Closed.
        return true;
    }

    public virtual bool IsReady() => Mediation.IsReady(Unit);

    public virtual void LoadAd()
    {
        if (HasUnit)
            Mediation.Load(Unit);
    }

    protected override void HandleCreated()
    {
        // Only the instance that Existing returns starts itself, so a second one does not load
        // from here.
        if (InitializeOnLoad && Existing == this)
            Initialize();
    }

    protected virtual void InitializeInternal()
    {
        // Following comes before loading, so that the load's report finds a listener.
        Mediation.Follow(this, Unit, OnReport);
        if (LoadOnInitialize)
            LoadAd();
    }

    protected virtual void ShowInternal() => Mediation.Show(Unit);

    protected virtual void OnReport(AdReport report)
    {
        // Events not named here, such as RewardReceived, pass without effect and are left to
        // overrides.
        switch (report.Event)
        {
            case AdEvent.Loaded: OnLoadedEvent(); break;
            case AdEvent.LoadFailed: OnLoadFailedEvent(report.Error); break;
            case AdEvent.Displayed: OnDisplayedEvent(); break;
            case AdEvent.DisplayFailed: OnAdFailedToDisplayEvent(); break;
            case AdEvent.Hidden: OnHiddenEvent(); break;
        }
    }

    private void OnLoadedEvent()
    {
        _retries.Reset();
        AdLog.WriteTimed($"!!!  Loaded The Ads: {AdType}");
        Guard.Raise(AdReady);
    }

    private void OnLoadFailedEvent(string error)
    {
        AdLog.WriteTimed(
            $"Ad failed to load {AdType}, retryAttempt: {_retries.Failures}, AdUnitId: {AndroidAdUnitID}, errorInfo: {error}");
        // Fail gives the wait before the next try. The log line above reads Failures before this
        // call.
        this.DoAfterTime(_retries.Fail(), LoadAd);
        Guard.Raise(LoadFailed);
    }

    private void OnDisplayedEvent()
    {
        Guard.Raise(Started);
        AdLog.WriteTimed($"!!! Displayed The Ads: {AdType}");
    }

    private void OnAdFailedToDisplayEvent()
    {
        // Closed can come here without a Started before it, and the reload below does not depend
        // on StartLoadingAfterAdDisplay.
        Guard.Raise(Closed);
        AdLog.WriteTimed($"!!! Failed To Display The Ads {AdType}");
        LoadAd();
    }

    private void OnHiddenEvent()
    {
        AdLog.WriteTimed($"!!! Ad Closed: {AdType}");
        Guard.Raise(Closed);
        if (StartLoadingAfterAdDisplay)
            LoadAd();
    }
}
