using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads.Lab;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Switching;

namespace Thistlebrew.Game.Lab.Shop;

/// <summary>The lives shop: lives for lab coins or for an ad, and next door the panel that tells how coins are earned.</summary>
public sealed class ManaShopManager : Behaviour
{
    /// <summary>The shop's own switcher, so that its panels slide in over a scene's panels rather than in their place.</summary>
    public required UISwitchManager Switcher { get; init; }
    public required SceneObject ShopParent { get; init; }
    public required SceneObject CoinShopParent { get; init; }
    public required SceneObject Overlay { get; init; }
    public required SceneObject ManaDisplay { get; init; }
    public required ManaStoreController ManaStoreController { get; init; }
    public required int ManaGainAmount { get; init; }
    public required int RewardedManaGainAmount { get; init; }

    public void Close()
    {
        Switcher.Hide(ShopParent);
        if (LifeController.Required.CurrentLives == 0)
            EndGameMenu.Showing?.LoadHome();
    }

    public void OpenCoinShop() => Switcher.Show(CoinShopParent);

    public void ShowRewarded()
    {
        Log.Info("!!! Requested Rewarded Video");

        // A press that found no ad is still listening, and one ad pays once.
        RemoveListeners();
        var ads = RewardedAdsController.Required;
        ads.OnShouldReceiveReward += ReceiveReward;
        ads.OnShouldReceiveRewardFailed += RewardFailed;
        ads.ShowRewardedAd();
    }

    protected override void HandleCreated()
    {
        ManaStoreController.SetValues(Config.CoinCost, ManaGainAmount, RewardedManaGainAmount, Close, OpenCoinShop, ShowRewarded);
        Switcher.AddPanel(CoinShopParent);
        Switcher.AddPanel(ShopParent);
        Switcher.OnBeforePanelActivated += Open;
        Switcher.OnBeforePanelDeActivated += CloseItems;
        Overlay.Active = ManaDisplay.Active = ShopParent.Active = CoinShopParent.Active = false;
    }

    protected override void HandleDestroyed() => RemoveListeners();

    private void ReceiveReward()
    {
        Log.Info("!!! Reward Recived");
        RemoveListeners();
        LifeController.Required.AddEnergy(RewardedManaGainAmount, allowExceed: false);
    }

    private void RewardFailed()
    {
        Log.Info("!!! Reward Failed");
        RemoveListeners();
    }

    private void RemoveListeners()
    {
        RewardedAdsController.Existing?.OnShouldReceiveReward -= ReceiveReward;
        RewardedAdsController.Existing?.OnShouldReceiveRewardFailed -= RewardFailed;
    }

    private void Open() => SetShown(true);

    private void CloseItems() => SetShown(false);

    // The panel about lab coins goes without the shop's dimming and counters: the scene's own bar shows the coins there.
    // A panel on its way out takes no more taps, so that a hasty second one cannot buy twice.
    private void SetShown(bool shown)
    {
        if (Switcher.ActivePanel == ShopParent)
            Overlay.Active = ManaDisplay.Active = shown;
        Switcher.ActivePanel?.IgnoresPointer = !shown;
    }
}
