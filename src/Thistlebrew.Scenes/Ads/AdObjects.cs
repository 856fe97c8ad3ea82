using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Ads.Formats;
using Thistlebrew.Game.Ads.House;
using Thistlebrew.Game.Ads.Lab;
using Thistlebrew.Game.Ads.Policy;

namespace Thistlebrew.Scenes.Ads;

/// <summary>The ad policy, its formats and their screens, for the persistent roots to hold.</summary>
internal static class AdObjects
{
    // The house network needs no key; one that replaces it finds its own in the settings store.
    private static string MediationKey => SettingsStore.GetString("AdMediationKey");

    public static SceneObject Build()
    {
        var (noAd, notice) = (AdNotices.NoAd(), AdNotices.AppOpen());
        var appOpen = new AppOpenAdsController { AndroidAdUnitID = "app-open", InformationPopup = notice };
        var rewarded = new RewardedAdController { AndroidAdUnitID = "rewarded", AdsNotReadyPopup = noAd };
        var banner = new BannerAdsController { AndroidAdUnitID = "banner" };
        var interstitial = new InterstitialAdsController { AndroidAdUnitID = "interstitial" };
        var policy = new AdController
        {
            SDKKey = MediationKey,
            AppOpenController = appOpen,
            RewardedController = rewarded,
            BannerController = banner,
            InterstitialController = interstitial,
        };
        return new SceneObject("Ads").Fill().With(appOpen, rewarded, banner, interstitial, policy, new AdRevenueLogger()).Holding(
            noAd, notice, new HouseAdScreen { Template = AdCards.Build }.AsObject().Fill(), BannerStrip.Build());
    }

    /// <summary>The lives shop's ads. A root of its own, which must be alive before the no-ad overlay is.</summary>
    public static INode LabRewarded() => new RewardedAdsController { AndroidAdUnitID = "lab-rewarded" }.AsObject();

    /// <summary>An interstitial on the space key, whatever the policy says.</summary>
    public static INode InterstitialOnKey() =>
        new AdsManager { AndroidAdUnitID = "lab-interstitial", SDKKey = MediationKey }.AsObject();
}
