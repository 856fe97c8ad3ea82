/*
 * Checks when the board greets a player with gifts and offers, and what taking them puts in the
 * purse. Each test prepares a save, and Start brings it to a board that has had time to show its
 * greeting. From there the tests tap buttons by name, and restart, pause or reload the scene to
 * move through sessions and days. AssertNothingIsInTheWay tells whether a flow or a popup is still
 * waiting.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Offers;

public sealed class WorkshopOffersTests
{
    private static int Coins => InventoryController.Required.CountOf(Currencies.Coin);
    private static int Diamonds => InventoryController.Required.CountOf(Currencies.Diamond);

    [Fact]
    public void A_newcomer_meets_no_offer_until_onboarding_is_over()
    {
        string[] ways = ["SpecialOffer", "OpenDailyGift", "MoreCoin"];
        using var game = Start(new PreparedSave().Regular(session: 2).With(StatKeys.Onboarding, true));
        AssertNothingIsInTheWay();
        Assert.All(ways, way => Assert.Null(game.Reachable(way)));

        // Changed in the running game: the three ways in must appear without a restart or a new
        // scene.
        AppData.Instance.Onboarding = false;
        game.Wait(2);
        AssertNothingIsInTheWay();
        Assert.All(ways, way => Assert.NotNull(game.Reachable(way)));
    }

    [Fact]
    public void The_gift_comes_once_a_day_as_the_only_greeting_or_behind_its_button()
    {
        using var game = Start(new PreparedSave().Regular(session: 2));
        game.Tap("TakeDailyGift");
        game.Wait(3);
        AssertNothingIsInTheWay();

        // Only three hours pass, so the gift isn't due again. Another popup greets the player in
        // its place and has to be closed before the board can be checked.
        game.KillAndRestart(TimeSpan.FromHours(3));
        game.WaitForBoard().Wait(1);
        Assert.Null(game.Reachable("TakeDailyGift"));
        game.Tap("Close");
        game.Wait(1);
        Assert.Null(game.Reachable("OpenDailyGift"));
        // Unchanged by the restart. The next gift brings the count from 52 to 54, so a gift given
        // twice would show here or there.
        Assert.Equal(52, Diamonds);

        // The game stays in the same run this time, so the gift must come back through its button
        // and not as a greeting.
        game.Pause(TimeSpan.FromDays(1));
        game.Tap("OpenDailyGift");
        game.Tap("TakeDailyGift");
        game.Wait(3);
        Assert.Null(game.Reachable("OpenDailyGift"));
        Assert.Equal(54, Diamonds);
    }

    [Theory]
    [InlineData(2, "TakeForagersBasket")]
    [InlineData(3, "TakeStartupOffer")]
    [InlineData(4, "TakeChoiceCoins")]
    public void Each_session_has_one_greeting_which_does_not_return_with_the_scene(int session, string offer)
    {
        // Gifts are left out because a due gift would be the greeting itself, as it is in the test
        // above for session 2.
        using var game = Start(new PreparedSave().Regular(session).WithoutGifts());
        Assert.NotNull(game.Reachable(offer));
        game.Tap("Close");
        game.Wait(1);
        AssertNothingIsInTheWay();

        // The board is built anew within the same session, which must not count as a new visit.
        SceneLoader.Load(SceneNames.Board);
        game.Wait(2);
        AssertNothingIsInTheWay();
    }

    [Fact]
    public void A_watched_ad_pays_for_just_the_present_that_was_picked()
    {
        using var game = Start(new PreparedSave().Regular(session: 4).WithoutGifts());
        game.WatchAd("TakeChoiceDiamonds");
        game.Wait(3);

        // All three amounts are compared, so that a present paid out in addition to the picked one
        // would be noticed.
        Assert.Equal((100, 0, 54), (AppData.Instance.Energy, Coins, Diamonds));
        AssertNothingIsInTheWay();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offline_no_offer_waits_for_ever_on_the_servers_time(bool specialOfferEnabled)
    {
        var save = new PreparedSave().Regular().With(ConfigKeys.SpecialOfferEnabled, specialOfferEnabled ? 1 : 0);
        using var game = Start(save);
        // Start has already run the game online. Only the restart makes it begin without a
        // connection, and the wait of 6 s gives a flow that hangs on the server's time the chance
        // to show itself as not idle.
        game.Device.IsOnline = false;
        game.Restart();
        game.WaitForBoard().Wait(6);

        AssertNothingIsInTheWay();
        Assert.Null(game.Reachable("OpenDailyGift"));
    }

    [Fact]
    public void Each_counter_opens_its_own_tab_of_the_shop_which_sells_until_the_purse_is_empty()
    {
        using var game = Start(new PreparedSave().Regular().WithPurse(0, 27));
        game.Tap("MoreCoin");
        for (var taps = 0; taps < 4; taps++)
            game.Tap("TakeCoinsSmall");
        game.Tap("Close");
        game.Wait(2);
        // Of 27 diamonds 24 are spent, for 180 coins, and the 3 left over stay in the purse.
        Assert.Equal((180, 3), (Coins, Diamonds));

        game.Tap("MoreDiamond");
        game.Tap("TakeDiamondsSmall");
        game.Tap("ShopTab_Crates");
        game.Tap("TakeSparkCoffer");
        game.Wait(2);
        // The coffer costs 150 of the 180 coins and arrives in the import storage as a crate. The
        // tap on the small pack of diamonds leaves their number at 3.
        Assert.Equal((30, 3), (Coins, Diamonds));
        Assert.Equal("EnergyCrate_1", Assert.Single(AppData.Instance.ImportStorage).Name);
    }

    private static GameDriver Start(PreparedSave save)
    {
        var game = save.WithBoard().StartOnBoard();
        game.Wait(2);
        return game;
    }

    /// <summary>
    /// Both are needed: a flow can still be running while no popup is queued. Comparing them as a
    /// pair shows both values when the check fails.
    /// </summary>
    private static void AssertNothingIsInTheWay() =>
        Assert.Equal((true, 0), (FlowActionQueueController.Required.IsIdle, PopupQueueDisplayController.Required.QueueCount));
}
