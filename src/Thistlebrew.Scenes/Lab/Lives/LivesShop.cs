/*
 * Assembles a popup of two panels that share one UISwitchManager: the store, where lives are
 * refilled, and an explanation of the coins that leads back to the store. Build creates the store
 * first, then the coin panel, and gives both to ManaShopManager along with the overlay and the
 * purse. Panels, overlay and purse all start inactive, so nothing shows until the popup is opened.
 * A CurrencyManager must exist before Build is called, because the purse ties its coin label to
 * it.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Shop;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Lives;

/// <summary>The lives shop and the panel about lab coins. Each scene from which a level can be started holds one.</summary>
public static class LivesShop
{
    private const float ButtonWidth = 640;

    public static NoLivesPopupBehaviour Build()
    {
        var switcher = new UISwitchManager();
        // This button is used twice: as the last row of the store's panel and as the close button
        // of the popup behaviour. That is why it is made here and passed into Store.
        var later = Buttons.Text(Labels.Outlined(size: 38).Localized("LivesLater"), Tone.Wood, 340, 96).Named("Later");
        var store = Store(later);
        // The back action shows the store through the shared switcher, so the store has to be
        // built before this panel.
        var coinShop = CoinShop(back: () => switcher.Show(store.Object));
        var (overlay, counters) = (Panels.Flat(Theme.Dim).Named("Overlay").Fill().Solid().Inactive(), Purse().Inactive());
        var shop = new ManaShopManager
        {
            Switcher = switcher,
            ShopParent = store.Object,
            CoinShopParent = coinShop,
            Overlay = overlay.Object,
            ManaDisplay = counters,
            ManaStoreController = store,
            ManaGainAmount = LabTable.Current.LivesForCoins,
            RewardedManaGainAmount = LabTable.Current.LivesForAnAd,
        };
        // Hooked to the switcher and not to a panel, so one handler serves both the store and the
        // coin panel.
        switcher.OnBeforePanelActivated += () => Sounds.Popup.Play();
        return Panels.Layer("LivesShop", Layers.OverPopup + 1).With(switcher, shop).Holding(overlay, counters, coinShop, store)
            .Attach(new NoLivesPopupBehaviour { Switcher = switcher, CloseButton = later });
    }

    private static SceneObject Purse()
    {
        // The counter is made here and its label handed to the currency manager, which is then in
        // charge of the amount it shows.
        var coins = LabCounters.Coins();
        CurrencyManager.Required.ShowIn(coins.Label);

        // The plate hides the map's own counters, which stand at the same height.
        return Panels.Plate(Theme.Plum, 58).Named("Purse").At(Anchor.Top, 0, -202).Sized(1056, 116)
            .Holding(Panels.Row(40, LabCounters.Lives(), coins)).Object;
    }

    private static ManaStoreController Store(Button later)
    {
        // Both counters are the face of the refill button, and their labels are also given to the
        // controller as the texts for gain and cost. Replacing a counter on the button means
        // replacing its label below too.
        var (gain, cost) = (Counters.Price("icons/heart", size: 54), Counters.PriceTag("icons/lab-coin", size: 42));
        var refill = Buttons.Raised(Tone.Go, ButtonWidth, 140, gain.At(-150, 0), cost.At(150, 0)).Named("Refill");
        var adText = Labels.Outlined(size: 46).Hugging();
        var ad = Buttons.Raised(Tone.Magic, ButtonWidth, 140, Panels.Row(14, Pictures.Icon("icons/ad", 80), adText))
            .Named("LivesAd");
        // The controller gets its own close button in the panel's corner, apart from the Later
        // button that the popup behaviour listens to.
        var store = new ManaStoreController
        {
            CoinCostText = cost.Label,
            ManaGainText = gain.Label,
            RewardedManaGainText = adText,
            RefillButton = refill,
            CloseButton = Popups.CloseButton().Named("CloseLives"),
            RewardedButton = ad.Object.Attach(new OnPointerDelegator()),
        };
        // The sparkles burst at the gain counter, which sits on the refill button itself.
        store.Refilled += () =>
        {
            Sounds.Upgrade.Play();
            Sparkles.Merge.BurstAt(gain);
        };
        return Panel("LivesTitle", "illustrations/lives", 1240, store.CloseButton, Story("LivesBody", 110), refill, ad, later)
            .Attach(store);
    }

    /// <summary>
    /// Closing and confirming do the same thing here: both run the back action, so the player
    /// returns to the store and not to the scene.
    /// </summary>
    private static SceneObject CoinShop(Action back)
    {
        var close = Popups.CloseButton().Named("CloseCoins");
        var understood = Buttons.Text(Labels.Outlined(size: 46).Localized("LabCoinsUnderstood"), Tone.Go).Named("Understood");
        close.Clicked += back;
        understood.Clicked += back;
        return Panel("LabCoinsTitle", "illustrations/lab-win", 1080, close, Story("LabCoinsBody", 270), understood);
    }

    private static Label Story(string key, float height) =>
        Labels.Body(size: 36).Localized(key).At(Anchor.Center).Sized(720, height);

    // The whole screen is the panel's, dimmed or not, so that no tap reaches the scene behind it.
    private static SceneObject Panel(string titleKey, string picture, float height, Button close, params INode[] rows) =>
        new SceneObject(titleKey).Fill().Inactive().Holding(Panels.Flat(Color.Clear).Fill().Solid(),
            Panels.Framed().At(0, -50).Sized(900, height).Holding(
            Pictures.Show(picture).Docked(Anchor.Top, 0, -118),
            Panels.Column(22, rows).Docked(Anchor.Top, 0, -570),
            Popups.Ribbon(Popups.Title().Localized(titleKey)).At(Anchor.Top, 0, 6),
            close.At(Anchor.TopRight, -26, -22)));
}
