/*
 * Follows the shop that sells lives for lab coins or for a watched ad, and the ways in which a
 * player with no life is led to it. WithLives prepares each save with a number of lives and coins,
 * and the tests then tap through the panels by name. Results are read from the life and currency
 * controllers, or from the scene and menu on which the player ends up.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Ads.Lab;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Lab;

public sealed class LivesShopTests
{
    private static int Lives => LifeController.Required.CurrentLives;

    /// <summary>
    /// A refill costs 70 and gives 10 lives, up to a ceiling of 100: 95 lives become 100 at the
    /// full price. With 69 coins nothing is bought and the explanation opens instead.
    /// </summary>
    [Theory]
    [InlineData(0, 70, 10, 0, "Workshop")]
    [InlineData(95, 200, 100, 130, "Workshop")]
    [InlineData(0, 69, 0, 69, "Understood")]
    public void A_refill_is_bought_once_however_hasty_the_taps_or_else_explains_lab_coins(
        int lives, int coins, int livesAfter, int coinsAfter, string thenReachable)
    {
        using var game = WithLives(lives, coins).Start();
        game.Tap("BuyLives");
        game.Wait(0.5f);
        var refill = game.Reachable("Refill")!;
        // Both taps go to the stored screen point, so the second lands there even if the button is
        // gone by then. A second purchase would show in the case with 200 coins.
        game.Tap(refill.ScreenPoint());
        game.Tap(refill.ScreenPoint());
        game.Wait(0.5f);
        Assert.NotNull(game.Reachable(thenReachable));
        game.Restart();
        Assert.Equal((livesAfter, coinsAfter), (Lives, CurrencyManager.Required.GetAmount()));
    }

    [Fact]
    public void Only_the_lives_panel_dims_the_screen_and_shows_the_shops_counters_and_neither_lets_a_tap_through()
    {
        using var game = WithLives(0, coins: 69).Start();
        var shop = SceneTree.Root.Tree().First(found => found.Name == "LivesShop");
        bool Shows(string name) => shop.Tree().Any(found => found.Name == name && found.IsActiveInHierarchy);

        // With 69 coins Refill cannot buy and opens the explanation, which has neither dimming nor
        // counters. Understood leads back to the lives panel, where both return.
        foreach (var (button, dimmed) in new[] { ("BuyLives", true), ("Refill", false), ("Understood", true) })
        {
            game.Tap(button);
            game.Wait(1);
            Assert.Equal((dimmed, dimmed), (Shows("Overlay"), Shows("Purse")));
            // The button that opened the shop lies beneath the panels and must stay out of reach
            // in all three states.
            Assert.Null(game.Reachable("BuyLives"));
        }
    }

    /// <summary>
    /// The first name is the button to press after the refill, and the rest are the way that ends
    /// in the shop.
    /// </summary>
    [Theory]
    [InlineData("Play", "Play")]
    [InlineData("Play", "Map", "Play")]
    [InlineData("PlayLevel", "Levels", "PlayLevel")]
    [InlineData("Card1", "Levels", "Card1")]
    public void With_no_life_every_way_into_a_level_leads_to_the_shop_first(string playAgain, params string[] way)
    {
        using var game = WithLives(0, coins: 70).AtStage(1, 2).Start();
        foreach (var button in (string[])[.. way, "Refill", playAgain])
            game.Tap(button);
        game.BeginAttempt();
        // All 10 bought lives are still there, so beginning a level costs none.
        Assert.Equal(10, Lives);
    }

    [Theory]
    [InlineData(SceneNames.Title, "CloseLives")]
    [InlineData(SceneNames.Title, "Later")]
    [InlineData(SceneNames.Title, "Refill", "Understood", "CloseLives")]
    [InlineData("LabStage_1", "LivesAd", "CollectAdReward", "CloseLives")]
    public void After_the_last_life_the_shop_sends_the_player_home_unless_it_gave_more(string scene, params string[] buttons)
    {
        using var game = WithLives(1).Start(SceneNames.LabStage(1));
        game.LoseLevel();
        // Replay comes first in each case, because with the last life gone it opens the shop.
        foreach (var button in buttons.Prepend("Replay"))
            game.Tap(button);
        game.Wait(1);
        // Leaving without lives ends on the title with no result menu. After the ad the player has
        // lives again and stays in the level with that menu open.
        Assert.Equal((scene, scene != SceneNames.Title), (SceneLoader.CurrentName, EndGameMenu.Showing is not null));
    }

    [Fact]
    public void One_ad_pays_once_however_many_presses_came_to_nothing()
    {
        using var game = WithLives(0).Start();
        game.Tap("BuyLives");
        game.AbandonAd("LivesAd");
        game.AbandonAd("LivesAd");
        Assert.Equal(0, Lives);
        // Two ads were broken off before this one. If their presses still counted, the reward
        // would be paid more than once and exceed 5.
        game.WatchAd("LivesAd");
        Assert.Equal(5, Lives);

        game.Wait(2);
        // This ad is not asked for through the shop, so collecting it must not pay the earlier
        // reward again.
        RewardedAdsController.Required.ShowRewardedAd();
        game.Tap("CollectAdReward");
        Assert.Equal(5, Lives);
    }

    /// <summary>
    /// The migration mark keeps stages already passed from paying out coins for old stars, which
    /// would upset the exact coin counts.
    /// </summary>
    private static PreparedSave WithLives(int lives, int coins = 0) =>
        new PreparedSave().With(LifeController.LivesKey, lives).With(StarController.MigratedKey, 1).WithLab(coins: coins);
}
