/*
 * Covers ads outside the merge board: the lives shop's rewarded ad and the interstitial before a
 * level's result. Each test starts its own GameDriver, sets the fault or connection it needs, and
 * then works the game through taps and waits. Lives are read from LifeController, while the result
 * screen is followed through its Landed event.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ads;

public sealed class LabAdTests
{
    [Fact]
    public void The_lives_shop_pays_once_for_a_watched_ad_whatever_went_wrong_before()
    {
        // The fault predicate captures this variable, so clearing it later ends the failures in
        // the running game.
        var displayFails = true;
        using var game = new GameDriver { Disk = new PreparedSave().With(LifeController.LivesKey, 7).ToDisk() };
        new FailingServices(fault => displayFails && fault == ServiceFault.AdDisplay).InstallIn(game).Start();
        game.Tap("Levels");
        game.Tap("BuyLives");
        game.Tap("LivesAd");
        game.Tap("NoAdOkay");
        displayFails = false;
        game.AbandonAd("LivesAd");
        Assert.Equal(7, LifeController.Required.CurrentLives);

        game.WatchAd("LivesAd");
        Assert.Equal(12, LifeController.Required.CurrentLives);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_sample_settings_an_interstitial_goes_before_a_levels_result_unless_offline(bool online)
    {
        using var game = new GameDriver();
        game.Options = new() { Scene = SceneNames.LabStage(1), RemoteConfig = AdPolicyTests.Sample };
        // One launch is completed before IsOnline is set, so the offline case is a second launch
        // and not a first.
        game.Start().Quit();
        game.Device.IsOnline = online;
        game.Start().WinLevel();
        var landed = false;
        SceneTree.Find<EndGameMenu>()!.Landed += _ => landed = true;
        game.Wait(2);
        Assert.Equal((online, !online), (game.ShowsAd, landed));

        // Online, the ad holds the result back and has to be left before the menu can land.
        if (online)
            game.Tap("LeaveAd");
        game.WaitUntil(() => landed);
    }
}
