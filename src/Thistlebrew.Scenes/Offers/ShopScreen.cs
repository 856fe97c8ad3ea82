/*
 * Builds the shop popup and the openers that lead to it from the energy, coin and diamond
 * counters. One array of tabs, in the order of the table's rows, ties it together: Build puts the
 * tabs in the bar beside pages made in the same order, and AddPlus picks from it the tab that a
 * counter opens. The popup must be placed before the openers, since each of them points at its
 * view. Gates on a separate object decide when an opener is active.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Game.Ui.Tabs;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers.Tables;

namespace Thistlebrew.Scenes.Offers;

/// <summary>The market stall: a page of cards for each tab. Each counter of the top row opens its own tab.</summary>
public static class ShopScreen
{
    public const string PopupId = "Shop";

    private const float TabsTop = 40;
    /// <summary>
    /// From the top: 40 of space, the tab bar, 20 between bar and cards, the 400 of a card, and the
    /// 10 that the shelf stands off the bottom.
    /// </summary>
    private const float Height = TabsTop + TabBars.Height + 20 + OfferCard.Height + 10;

    public static void AddTo(MergeFrame frame, OffersTable table)
    {
        // The array is made once because the bar and the openers must hold the same toggles; a
        // second run of the query would make new ones.
        var tabs = table.Shop.Select(tab => TabBars.Tab(ItemPictures.AddressOf(tab.Icon), $"ShopTab_{tab.Id}")).ToArray();
        var shop = frame.PopupLayer.Place(Build(table.Shop, tabs));
        // The pages start inactive, so their pictures are made ahead rather than when a tab is
        // first opened.
        frame.KeepPicturesReady("ShopPictures", shop.Object);
        AddPlus(frame.Hud.Energy, Currencies.Energy);
        AddPlus(frame.Hud.Coins, Currencies.Coin);
        AddPlus(frame.Hud.Diamonds, Currencies.Diamond);

        void AddPlus(Counter counter, string currency)
        {
            // The tab stands at its row's index. A currency without a row would give -1 and throw,
            // but OffersTable.Check demands a tab for each of the three counters.
            var tab = tabs[Array.FindIndex(table.Shop, row => row.Id == currency)];
            var plus = counter.Object.Place(Opener(shop.View, tab).Named($"More{currency}"));
            frame.Controllers.Place(Gates(plus, table.UnlockLevels.Shop));
        }
    }

    /// <summary>
    /// Both conditions act on the same opener: the player's level, and onboarding being over. They
    /// live on an object of their own under Controllers, so switching the opener off does not
    /// switch off what would bring it back.
    /// </summary>
    private static SceneObject Gates(Entity opener, int unlockLevel) => new SceneObject("Shop gates").With(
        new IntStatBasedActivationBehaviour { Target = opener, StatKey = StatKeys.Level, RequiredNumber = unlockLevel },
        new BoolStatBasedActivationBehaviour
        {
            Target = opener,
            StatKey = StatKeys.Onboarding,
            RequiredValue = false,
            LockReason = LockReasons.OnboardingTutorial,
        });

    private static Popup<ViewEntity> Build(ShopTab[] rows, ToggleElement[] tabs)
    {
        var bar = TabBars.Bar(804, tabs).Docked(Anchor.Top, 0, -TabsTop);
        // A page takes its tab's place in the order. Three cards of 258 with two gaps of 14 make
        // 802, just inside the shelf's 804, so a wider card or a fourth one would not fit.
        SceneObject[] pages = [.. rows.Select(tab => OfferCard.Row(tab.Offers.Select(row => OfferCard.Of(row))).Inactive())];
        var shelf = new SceneObject("Shelf").Docked(Anchor.Bottom, 0, 10).Sized(804, OfferCard.Height).Holding(pages);
        // The names are the veil's, not the shelf's: as the veil fades in the shelf fades out, and
        // the other way round. ResetOnStop is off so that the shelf keeps the state in which a
        // fade ends.
        var veil = new AnimatorBehaviour
        {
            ["FadeIn"] = [(Recipes.FadeOut with { ResetOnStop = false }).On(shelf)],
            ["FadeOut"] = [(Recipes.FadeIn with { ResetOnStop = false }).On(shelf)],
        };
        shelf.With(veil, new ShopPanel { Pages = pages, ToggleGroup = bar.Group, Animator = veil });
        var plan = new PopupPlan(PopupId, "ShopTitle", Height)
        {
            Illustration = "illustrations/shop",
            Width = OfferPopups.WideEnoughForCards,
        };
        return Popups.Frame(plan).Containing(bar, shelf).Holding(Hud.Wallet());
    }

    // The whole counter takes the tap; the plus on its icon's corner says so, and leaves the number its room.
    private static Entity Opener(Entity shop, ToggleElement tab)
    {
        var plus = Badges.Symbol("icons/plus", Tone.Go.Shade()).At(Anchor.Left, 66, -34).Scaled(0.72f);
        var button = Buttons.Bare(240, Theme.SmallestTapTarget).Holding(plus)
            .With(new OpenToggleGroupPageButton { ToggleGroupEntity = shop, TargetToggle = tab });
        return button.Object.Attach(new Entity { Animator = button.Object.Attach(Animators.Fade(button)) });
    }
}
