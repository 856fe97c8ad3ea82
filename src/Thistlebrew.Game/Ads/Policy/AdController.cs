/*
 * Decides when ads appear that the player did not ask for. Creation starts the mediation and waits
 * for remote configuration; Initialize then reads the settings, picks a layer and starts the
 * formats, after an app-open ad if one is due. From then on LevelCompleted may show an
 * interstitial, limited by the current layer's interval, and a return from pause may show an
 * app-open ad once enough play time has built up. Block links the two, holding app-open ads back
 * around interstitial and rewarded ones.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Ads.Formats;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Ads.Policy;

/// <summary>The ad policy: which formats run, and when the ones that nobody asks for appear.</summary>
public sealed class AdController : SingletonBehaviour<AdController>
{
    private AdSettings? _adSettings;
    private AdLayer? _currentAdLayer;
    /// <summary>
    /// Play time gathered at pauses since Initialize or since the last app-open ad shown on a
    /// return. The stretch now running, from _lastFocusDate, is added only at the next pause.
    /// </summary>
    private TimeSpan _passedTime;
    private DateTime _lastFocusDate;
    /// <summary>
    /// Starts below zero to shorten the wait for the first interstitial: with an interval of 120,
    /// it is due once Clock.Time reaches 20.
    /// </summary>
    private double _lastInterstitialDisplayTime = -100;

    /// <summary>Whether ads may be shown unasked. Rewarded ones are always allowed.</summary>
    public static bool CanShowAds => AppData.Instance is { ShowAds: true, SubscriptionActive: false };

    public string SDKKey { get; init; } = "";
    public AppOpenAdsController? AppOpenController { get; init; }
    public RewardedAdController? RewardedController { get; init; }
    public BannerAdsController? BannerController { get; init; }
    public InterstitialAdsController? InterstitialController { get; init; }

    private AppOpenBlock Block => field ??= new(this);

    /// <summary>The interstitial's chance, at the end of a level.</summary>
    public void LevelCompleted()
    {
        if (InterstitialController is not { } interstitial)
            return;
        UpdateAdLayer();
        if (_currentAdLayer is null)
            return;
        var passedTime = Clock.Time - _lastInterstitialDisplayTime;
        AdLog.Write($"PassedTime: {passedTime:F0}");
        if (passedTime < _currentAdLayer.TimeInterval)
            return;
        AdLog.Write("Try Show Interstitial");
        if (interstitial.Show())
        {
            // Only a successful show restarts the interval; otherwise a load is requested and the
            // next level end may try again.
            _lastInterstitialDisplayTime = Clock.Time;
            return;
        }
        AdLog.Write("Try Load Interstitial");
        interstitial.LoadAd();
    }

    protected override void HandleCreated()
    {
        if (Existing != this)
            return;
        _lastFocusDate = Clock.UtcNow;
        App.PauseChanged += OnPauseChanged;
        App.FocusChanged += OnFocusChanged;
        OutsideServices.Current.Ads.Start(SDKKey);
        RemoteConfigController.DoAfterInitialize(this, _ => Initialize());
        BannerController?.Toggle(CanShowAds, LockReasons.CanShowAds);
    }

    protected override void HandleDestroyed()
    {
        App.PauseChanged -= OnPauseChanged;
        App.FocusChanged -= OnFocusChanged;
    }

    private void Initialize()
    {
        if (ReadSettings() is not { } settings)
        {
            Log.Error("The ad settings cannot be read, so no ads are started");
            return;
        }
        _adSettings = settings;
        UpdateAdLayer();
        // The session comparison is strict: with AppOpenStartSession at 3, session 4 is the first
        // that can open with an ad.
        if (AppOpenController is { } appOpen && OpensWithAd(settings))
            StartWithAppOpen(appOpen, settings);
        else
            StartFormats(settings);
        (_lastFocusDate, _passedTime) = (Clock.UtcNow, TimeSpan.Zero);
        BlockAppOpenDuring(InterstitialController);
        BlockAppOpenDuring(RewardedController);
    }

    private static AdSettings? ReadSettings()
    {
        AdLog.Write($"Ad Settings: {Config.AdSettings}");
        var text = Config.Destringify(Config.AdSettings);
        var settings = Json.TryRead<AdSettings>(text, Json.Files);
        // The purchaser's own settings are read only for a purchaser whose general settings could
        // be read and have OverridePurchaser false. Unreadable general settings return null here,
        // for a purchaser too.
        if (!AppData.Instance.Purchaser || settings is not { OverridePurchaser: false })
        {
            AdLog.Write($"Remote destringified json: {text}");
            return settings;
        }
        text = Config.Destringify(Config.PurchaserAdSettings);
        AdLog.Write($"Purchaser destringified json: {text}");
        return Json.TryRead<AdSettings>(text, Json.Files);
    }

    // An app-open format that is not allowed never answers, and rewarded ads would wait for it for ever.
    private static bool OpensWithAd(AdSettings settings) =>
        settings is { AppOpenEnabled: true, ShowAppOpenOnStart: true }
        && settings.AppOpenStartSession < AppData.Instance.SessionCount
        && CanShowAds;

    private void StartWithAppOpen(AppOpenAdsController appOpen, AdSettings settings)
    {
        appOpen.AdReady += OnFirstAnswer;
        appOpen.LoadFailed += OnFirstAnswer;
        appOpen.Initialize();

        void OnFirstAnswer()
        {
            // Both handlers go at the first answer, so that StartFormats runs once even if the
            // other event follows.
            appOpen.AdReady -= OnFirstAnswer;
            appOpen.LoadFailed -= OnFirstAnswer;
            if (appOpen.IsReady())
                appOpen.Show();
            StartFormats(settings);
        }
    }

    private void StartFormats(AdSettings settings)
    {
        RewardedController?.Initialize();
        if (settings.AppOpenEnabled)
            AppOpenController?.Initialize();
        if (settings.BannerEnabled)
            BannerController?.Initialize();
        if (settings.InterstitialEnabled)
            InterstitialController?.Initialize();
    }

    private void UpdateAdLayer()
    {
        if (_adSettings?.Layers is not { Length: > 0 } layers)
            return;
        // Takes the last match, so the layers must be sorted by StartingDay. With starting days 0,
        // 3 and 7, age 5 gives index 1; with no match, -1 is raised to 0 and the first layer
        // applies.
        var index = Array.FindLastIndex(layers, layer => layer.StartingDay <= AppData.Instance.Age);
        _currentAdLayer = layers[Math.Max(0, index)];
        if (index >= 0)
            AdLog.Write($"Activated Ad Layer: {index + 1}");
    }

    private void BlockAppOpenDuring<T>(AdTypeControllerBase<T>? format) where T : AdTypeControllerBase<T>
    {
        if (format is null)
            return;
        format.ShowTriggered += Block.OnAdStarted;
        format.Closed += Block.OnAdCompleted;
        UndoOnDestroy(() =>
        {
            format.ShowTriggered -= Block.OnAdStarted;
            format.Closed -= Block.OnAdCompleted;
        });
    }

    private void OnPauseChanged(bool paused)
    {
        AdLog.WriteTimed($"Pause state changed: {paused}, AppOpenBlockState: {Block.IsHeld}");
        if (paused)
        {
            _passedTime += Clock.UtcNow - _lastFocusDate;
            AdLog.Write($"Play Time: {_passedTime.TotalSeconds:F0}");
            return;
        }
        _lastFocusDate = Clock.UtcNow;
        // Until the settings are read the interval is null and the comparison false. With an
        // interval of 90, stretches of 50 and 45 seconds make 95 and an ad is tried; if Show does
        // not succeed, the time is kept for the next return.
        if (_passedTime.TotalSeconds >= _adSettings?.AppOpenInterval && !Block.IsHeld && AppOpenController?.Show() == true)
            _passedTime = TimeSpan.Zero;
    }

    private static void OnFocusChanged(bool focused) => AdLog.WriteTimed($"Focus state changed: {focused}");
}
