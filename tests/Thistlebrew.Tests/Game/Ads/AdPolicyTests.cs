/*
 * Plays the game with prepared saves and checks when each kind of advertisement may appear. Start
 * builds a driver with a save, a configuration and chosen service failures. ReturnBringsAd and
 * LevelBringsAd then create an occasion and pass it to Dismiss, which waits for an ad and closes
 * it. These helpers let game time pass, and the intervals in the tests count on that.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Game.Ads.Formats;
using Thistlebrew.Game.Ads.House;
using Thistlebrew.Game.Ads.Policy;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ads;

public sealed class AdPolicyTests
{
    internal static readonly string Sample = Path.Combine(AppContext.BaseDirectory, "remote-config.sample.json");

    [Theory]
    [InlineData(false, null, 0)]
    [InlineData(true, StatKeys.ShowAds, 0)]
    [InlineData(true, StatKeys.Purchaser, 1)]
    public void Only_rewarded_ads_run_by_default_and_for_a_player_who_is_spared_ads(bool sample, string? stat, int value)
    {
        // Session count and waiting time are both made ample, so a missing ad can be due only to
        // the configuration or the player's exemption.
        var save = new PreparedSave().With(StatKeys.SessionCount, 9);
        using var game = Start(stat is null ? save : save.With(stat, value), sample);
        game.Wait(100);
        Assert.False(ReturnBringsAd(game));
        Assert.False(LevelBringsAd(game));
        Assert.False(HouseBanner.Required.IsShowing);
        Assert.True(RewardedAdController.Required.Show());
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    public void From_the_fourth_session_the_game_opens_with_an_ad_and_the_other_formats_follow(
        int session, bool firstLoadsFail, bool opensWithAd)
    {
        var fails = firstLoadsFail;
        // The save holds the sessions before this one, and starting the game adds the current one.
        // The lambda reads the variable fails each time, so clearing it after the start lets later
        // loads succeed.
        using var game = Start(
            new PreparedSave().With(StatKeys.SessionCount, session - 1), strikes: fault => fails && fault == ServiceFault.AdLoad);
        fails = false;
        Assert.Equal(opensWithAd, game.Shows("Welcome back!"));
        // Dismiss also closes the opening ad, so the checks that follow do not mistake it for a
        // new one.
        Assert.Equal(opensWithAd, Dismiss(game));
        Assert.True(RewardedAdController.Required.IsReady());
        Assert.True(LevelBringsAd(game));
    }

    [Fact]
    public void A_return_brings_an_ad_after_enough_play_but_never_on_the_heels_of_another()
    {
        using var game = Start();
        game.Wait(60);
        Assert.False(ReturnBringsAd(game));
        game.Wait(30);
        // About 90 seconds of play are now behind the player, and the ad just shown makes the next
        // return start counting afresh.
        Assert.True(ReturnBringsAd(game));
        Assert.False(ReturnBringsAd(game));

        game.Wait(90);
        Assert.True(LevelBringsAd(game));
        // Enough play has passed for a return ad, but the interstitial closed only a moment ago;
        // three more seconds are enough to lift that bar.
        Assert.False(ReturnBringsAd(game));
        game.Wait(3);
        Assert.True(ReturnBringsAd(game));
    }

    [Theory]
    [InlineData(1, 90)]
    [InlineData(5, 60)]
    public void Interstitials_keep_the_distance_that_the_players_age_asks_for(int daysPlayed, int seconds)
    {
        using var game = Start();
        AppData.Instance.Age = daysPlayed;
        Assert.True(LevelBringsAd(game));
        game.Wait(seconds - 1.5f);
        // This refusal itself takes the two seconds that Dismiss waits. From 1.5 seconds short it
        // leads to half a second past the interval, so the same request succeeds on the next line.
        Assert.False(LevelBringsAd(game));
        Assert.True(LevelBringsAd(game));
    }

    [Fact]
    public void The_banner_takes_no_tap_from_the_screen_and_hides_while_any_reason_holds()
    {
        using var game = Start();
        var banner = HouseBanner.Required;
        game.Tap("Banner");
        Assert.True(game.Shows("May cause sneezes"));
        // The point lies at the bottom edge of the screen. NotEqual accepts both no hit at all and
        // a hit outside the banner.
        Assert.NotEqual(true, Pointer.TopHitAt(new(540, 1))?.IsUnder(banner.Object));

        (bool, string, bool)[] steps = [(false, "A", false), (false, "B", false), (true, "A", false), (true, "B", true)];
        foreach (var (state, reason, showing) in steps)
        {
            BannerAdsController.Required.Toggle(state, reason);
            game.Step(2);
            Assert.Equal(showing, banner.IsShowing);
        }
    }

    [Fact]
    public void In_a_debug_run_the_space_key_shows_an_interstitial_unless_one_has_just_closed()
    {
        var disk = new PreparedSave().With(ConfigKeys.InterstitialInterval, 10).ToDisk();
        using var game = new GameDriver { Debug = true, Disk = disk }.Start();
        // The interval is set to 10 seconds. The refused second press waits 1 + 2 seconds,
        // counting Dismiss's own wait, and 9 more bring the third past the limit.
        foreach (var (wait, shows) in new[] { (1, true), (1, false), (9, true) })
        {
            game.Wait(wait);
            Keyboard.Press("Space");
            Keyboard.Release("Space");
            Assert.Equal(shows, Dismiss(game));
        }
    }

    private static GameDriver Start(PreparedSave? save = null, bool sample = true, Predicate<ServiceFault>? strikes = null)
    {
        var game = new GameDriver
        {
            Disk = (save ?? new()).ToDisk(),
            Options = new() { RemoteConfig = sample ? Sample : null },
            FrameSeconds = 0.05f,
        };
        // The failing services must be installed before the game starts, or its first loads would
        // escape them. Without a predicate nothing fails.
        new FailingServices(strikes ?? (_ => false)).InstallIn(game).Start().Wait(1);
        return game;
    }

    private static bool ReturnBringsAd(GameDriver game)
    {
        game.Pause(TimeSpan.FromMinutes(10));
        return Dismiss(game);
    }

    private static bool LevelBringsAd(GameDriver game)
    {
        AdController.Required.LevelCompleted();
        return Dismiss(game);
    }

    private static bool Dismiss(GameDriver game)
    {
        // False comes only after two seconds without an ad, so a caller that expects none still
        // moves the clock on.
        if (!game.TryWaitUntil(() => game.ShowsAd, seconds: 2))
            return false;
        game.Tap("LeaveAd");
        return true;
    }
}
