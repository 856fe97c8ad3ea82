/*
 * Exercises rewarded ads from request to payment, including abandoned ads, display and load
 * failures, time away and a lost connection. WithAdButton starts a game, optionally with failing
 * services, and PlaceAdButton puts a payment button into the current scene whose Paid event raises
 * _payments. The tests compare that counter with rewards requested through RewardedAdsController,
 * which has its own listeners. A restart needs the button placed again.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Ads.Formats;
using Thistlebrew.Game.Ads.Lab;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ads;

public sealed class RewardedAdTests
{
    /// <summary>
    /// Starts at 0 for each test because xUnit creates a new instance of the class for every test
    /// case.
    /// </summary>
    private int _payments;

    [Fact]
    public void A_watched_ad_pays_once_and_only_where_it_was_asked_for()
    {
        // ShowAds is saved as 0, yet a rewarded ad that the player asks for must still show and
        // pay.
        using var game = WithAdButton(new PreparedSave().With(StatKeys.ShowAds, 0));
        var labRewards = 0;
        RewardedAdsController.Required.OnShouldReceiveReward += () => labRewards++;

        game.AbandonAd();
        Assert.Equal(0, _payments);
        game.WatchAd();
        // The tuple separates the two requesters: the button's ad gives (1, 0), and the ad
        // requested through the controller then gives (1, 1).
        Assert.Equal((1, 0), (_payments, labRewards));
        RewardedAdsController.Required.ShowRewardedAd();
        game.Tap("CollectAdReward");
        Assert.Equal((1, 1), (_payments, labRewards));

        var journal = game.Disk.Read(EventJournal.FileName)!;
        // Two ads have been watched by now, but only one was requested by the button created with
        // the name "Test", so one line may carry both words.
        Assert.Single(journal.Split('\n'), line => line.Contains("RewardedWatched") && line.Contains("Test"));
        Assert.Contains("ad_impression", journal);
    }

    [Fact]
    public void The_game_stands_still_behind_an_ad_and_time_away_does_not_count_as_watching()
    {
        using var game = WithAdButton();
        game.Tap(AdButtons.Name);
        // Taken with the ad already open: the pause, the long frame and the wait that follow must
        // all leave Clock.Time exactly here.
        var time = Clock.Time;
        game.Pause(TimeSpan.FromMinutes(1));
        App.Frame(30);
        game.Wait(1);
        Assert.Equal(time, Clock.Time);

        game.Tap("CloseAd");
        game.Step();
        Assert.Equal(0, _payments);
        Assert.True(Clock.Time > time);
    }

    [Fact]
    public void An_ad_that_fails_to_display_pays_nothing_and_the_next_one_works()
    {
        var fails = true;
        using var game = WithAdButton(strikes: fault => fails && fault == ServiceFault.AdDisplay);
        game.Tap(AdButtons.Name);
        game.Wait(1);
        Assert.False(game.ShowsAd);

        fails = false;
        game.WatchAd();
        Assert.Equal(1, _payments);
    }

    [Fact]
    public void With_no_ad_loaded_the_player_is_told_and_loading_is_retried_ever_more_slowly()
    {
        var fails = true;
        using var game = WithAdButton(strikes: fault => fails && fault == ServiceFault.AdLoad);
        List<double> failures = [];
        // Clock.RealTime is used because the gaps are between real retries and must not depend on
        // whether game time is running.
        RewardedAdController.Required.LoadFailed += () => failures.Add(Clock.RealTime);
        game.Tap(AdButtons.Name);
        game.Tap("NoAdOkay");

        // Seven failures give six gaps, 4 + 8 + 16 + 32 + 64 + 64 = 188 seconds, which fits within
        // the limit of 200. The repeated 64 shows that the doubling stops there.
        game.WaitUntil(() => failures.Count == 7, seconds: 200);
        Assert.Equal([4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => (int)Math.Round(after - before)));
        fails = false;
        // One second more than the longest gap, so a retry falls within the wait now that loading
        // no longer fails.
        game.Wait(65);
        game.WatchAd();
        Assert.Equal(1, _payments);
    }

    [Fact]
    public void Offline_nothing_hangs_and_ads_come_back_with_the_connection()
    {
        using var game = WithAdButton();
        game.Device.IsOnline = false;
        game.Restart();
        PlaceAdButton(game);
        game.Tap(AdButtons.Name);
        // The button must still be reachable after an offline tap, which shows that nothing was
        // left covering the screen.
        Assert.NotNull(game.Reachable(AdButtons.Name));
        RewardedAdsController.Required.ShowRewardedAd();
        game.Tap("NoAdOkay");

        game.Device.IsOnline = true;
        game.Wait(17);
        game.WatchAd();
        // This second ad is only shown, not collected, so _payments stays at 1.
        RewardedAdsController.Required.ShowRewardedAd();
        Assert.True(game.ShowsAd);
        Assert.Equal(1, _payments);
    }

    private GameDriver WithAdButton(PreparedSave? save = null, Predicate<ServiceFault>? strikes = null)
    {
        var game = TestGame.RootsOnly(save);
        // The failing services take effect through a restart, which must come before the button is
        // placed, since the button belongs to the scene.
        if (strikes is not null)
            new FailingServices(strikes).InstallIn(game).Restart();
        PlaceAdButton(game);
        return game;
    }

    private void PlaceAdButton(GameDriver game)
    {
        game.Wait(0.5f);
        SceneTree.Scene.Place(AdButtons.Payment("Test")).Paid += () => _payments++;
    }
}
