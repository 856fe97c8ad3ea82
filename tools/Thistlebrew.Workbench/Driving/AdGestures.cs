using Thistlebrew.Game.Ads.House;
using Thistlebrew.Scenes.Ads;

namespace Thistlebrew.Workbench.Driving;

/// <summary>What a player does with ads.</summary>
public static class AdGestures
{
    extension(GameDriver game)
    {
        /// <summary>Whether a full-screen ad is up.</summary>
        public bool ShowsAd => HouseAdScreen.Required.IsShowing;

        /// <summary>Taps an ad's button, sits through the countdown and collects.</summary>
        public void WatchAd(string button = AdButtons.Name)
        {
            game.Tap(button);
            game.Tap("CollectAdReward");
        }

        /// <summary>Taps an ad's button, and closes the ad just before its countdown is over.</summary>
        public void AbandonAd(string button = AdButtons.Name)
        {
            game.Tap(button);
            game.Wait(HouseAdCard.RewardSeconds - 0.5f);
            game.Tap("CloseAd");
        }
    }
}
