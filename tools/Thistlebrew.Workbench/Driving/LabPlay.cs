using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Game.Lab.Saves;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Playing;
using Thistlebrew.Workbench.Levels;

namespace Thistlebrew.Workbench.Driving;

/// <summary>Playing the lab's levels in their real scenes.</summary>
public static class LabPlay
{
    public static PreparedSave WithLab(this PreparedSave save, int unlockedIndex = 0, int coins = 0) =>
        save.With(KeystashSaver.SaveKey, new SaveDataObject { LevelIndex = unlockedIndex, CurrencyAmount = coins });

    /// <summary>Starts a new game in the scene that plays a level file: its stage's, or the lab offer's.</summary>
    public static GameDriver StartAtLevel(int number, int seed = 1)
    {
        var isOffer = number > LevelFile.StageLevels;
        var labLevel = isOffer ? Array.IndexOf(OfferScene.LevelNumbers, number) + 1 : 1;
        var save = new PreparedSave().With(StatKeys.PotionLabLevel, labLevel);
        var scene = isOffer ? SceneNames.LabOffer : SceneNames.LabStage(number);
        return new GameDriver { Seed = seed, Disk = save.ToDisk(), Options = new() { Scene = scene } }.Start();
    }

    extension(GameDriver game)
    {
        /// <summary>Takes over the level that is just beginning, once it is there.</summary>
        public Attempt BeginAttempt()
        {
            game.WaitUntil(() => !SceneLoader.IsLoading && SceneTree.Find<LabLevel>() is not null);
            return new(game, SceneTree.Find<LabLevel>()!);
        }

        /// <summary>Plays the level's solution, after thinking for a while, up to the menu or popup that ends it.</summary>
        public void WinLevel(float thinkingSeconds = 0) =>
            game.PlayLevel(file => file.Solution.Select(touch => touch with { Time = touch.Time + thinkingSeconds }));

        public void LoseLevel() => game.PlayLevel(file => file.Mistake);

        private void PlayLevel(Func<LevelFile, IEnumerable<Touch>> touches)
        {
            var attempt = game.BeginAttempt();
            attempt.Play(touches(attempt.Level.File)).WaitUntil(2 * attempt.Level.File.Stars[^1]);
            game.WaitUntil(() => EndGameMenu.Showing is not null
                || (game.Reachable("Continue") ?? game.Reachable("TryAgain")) is not null);
        }
    }
}
