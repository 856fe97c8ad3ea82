/*
 * Takes pictures of the game's ads and of the popups that go with them. Each method starts a game
 * of its own, brings it to the wanted state by taps or by direct calls to controllers, lets some
 * game time pass and snaps the screen. The game is disposed when the method ends, so each shot
 * sets up all that it needs.
 */
using Thistlebrew.Game;
using Thistlebrew.Game.Ads.Formats;
using Thistlebrew.Game.Ads.Policy;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The house ads in every format, the notices around them, the rate-us question and the promo code.</summary>
public sealed class AdShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [new("ad", Formats), new("ad-none", NoAd), new("ad-pop", AdPop), new("rate-us", RateUs), new("promo-code", PromoCode)];

    private static void Formats(Album album)
    {
        using var game = new PreparedSave()
            .With(ConfigKeys.AdSettings, new AdSettings { ShowAppOpenOnStart = true, AppOpenStartSession = 0, Layers = [new()] })
            .Start(SceneNames.Board);
        // Taken before the wait for the ad, since the notice comes ahead of it.
        Snap("app-open-notice");
        game.WaitUntil(() => game.ShowsAd);
        Snap("app-open");
        game.Tap("LeaveAd");
        Snap("banner");
        AdController.Required.LevelCompleted();
        Snap("interstitial");
        game.Tap("LeaveAd");
        RewardedAdController.Required.Show();
        game.Wait(1.5f);
        Snap("rewarded");
        // With the second that each Snap waits, the picture above falls 2.5 seconds after Show and
        // the next one 6.5 seconds after it.
        game.Wait(3);
        Snap("rewarded-watched");

        void Snap(string suffix)
        {
            game.Wait(1);
            album.Snap(suffix);
        }
    }

    private static void NoAd(Album album)
    {
        // Only the AdLoad fault is chosen, so Show meets a failed load while the other services
        // are left alone.
        using var game = new FailingServices(fault => fault == ServiceFault.AdLoad).InstallIn(new()).Start();
        RewardedAdController.Required.Show();
        game.Wait(1);
        album.Snap();
    }

    private static void AdPop(Album album)
    {
        using var game = new PreparedSave().With(ConfigKeys.AdPopOfferRate, 1).With(StatKeys.TotalPopCount, 3)
            .WithBoard("Herb_4").StartOnBoard();
        BubbleController.Required.SpawnBubble(TableController.Required.Cells[0]);
        game.Wait(1);
        // The tap goes to cell 1, not to cell 0, from which the bubble was spawned.
        game.Tap(game.Cell(1));
        game.Wait(1);
        album.Snap();
    }

    private static void RateUs(Album album)
    {
        using var game = new PreparedSave().With(StatKeys.PreviousRateUsAskSession, -1).AtLevel(RateUsPopup.FirstLevelToAsk)
            .Start(SceneNames.Board);
        // Raises the change without altering the story, so that its listeners react as if a level
        // had just been reached; the next line then waits for the question's button.
        AppData.Instance.StoryStateStat.InvokeChanged();
        game.WaitUntil(() => game.Reachable("RateUsYes") is not null);
        game.Wait(1);
        album.Snap();
    }

    private static void PromoCode(Album album)
    {
        using var game = new GameDriver().Start();
        game.Tap("Settings");
        game.Tap("PromoCode");
        game.Tap("CopyCode");
        game.Wait(1);
        album.Snap();
        // The second picture shows the screen that Close leads back to.
        game.Tap("Close");
        game.Wait(1);
        album.Snap("back");
    }
}
