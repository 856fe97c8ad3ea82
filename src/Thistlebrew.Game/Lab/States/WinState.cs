using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Stars;

namespace Thistlebrew.Game.Lab.States;

/// <summary>Passes the stage, pays for the stars that are new, and opens the menu.</summary>
public sealed class WinState : IGameState
{
    public string StateId => "Win";

    private static ChapterLevelManager Levels => ChapterLevelManager.Required;

    /// <summary>Pays a third of the level's reward for each star that it is winning for the first time.</summary>
    public static int GainCoinChapter(IntVector level, int starCount)
    {
        var (stars, wallet) = (StarController.Required, CurrencyManager.Required);
        var previous = stars.GetLevelStarCount(level);
        Log.Info($"Previously collected stars: {previous}");

        var reward = wallet.LevelRewards.GetReward(Levels.LevelIndexToNumber(level));
        var amount = (int)MathF.Round(Math.Max(0, starCount - previous) * (float)reward / StarController.MostStars);
        Log.Info($"CoinsToEarn: {amount}, TotalReward: {reward}");
        wallet.Add(amount);
        if (starCount > previous)
            stars.TrySetLevelStars(level, starCount);
        return amount;
    }

    public void Execute()
    {
        // Leaving comes first, so that nothing that goes wrong below can have the win paid again in the next frame.
        GameManager.Required.SwitchStateTo<EndGameState>();
        Win();
    }

    private static int CalculateStars() => StarRatingProgressBehaviour.Required.RewardIndex;

    private static void Win()
    {
        var stars = CalculateStars();
        PassStage(Levels.CurrentLevel);
        PotionLevelController.Required.UnlockAfter(Levels.CurrentLevelNumber);
        var coins = GainCoinChapter(Levels.CurrentLevel.Level, stars);
        MainCanvasManager.Required.Get<EndGameMenu>()?.Show(win: true, stars, coins);
    }

    private static void PassStage(StoryState played)
    {
        played.Passed = true;
        var saved = AppData.Instance.StoryState;
        if (saved.Level != played.Level || saved.Passed)
            return;

        // The upgrades bought on the stage stay bought: its story goes on from them until the map leads away.
        AppData.Instance.StoryState = saved with { Passed = true };
    }
}
