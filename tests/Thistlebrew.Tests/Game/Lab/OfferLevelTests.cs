/*
 * Plays the lab level that a board offer leads to and checks what comes back to the board. Losing
 * changes nothing, while winning raises the lab level and puts one reward into the import storage.
 * The reward is looked up in OfferRewards by the number of stars won.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Scenes.Lab;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Playing;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Lab;

public sealed class OfferLevelTests
{
    [Fact]
    public void A_loss_is_free_and_a_win_brings_its_reward_to_the_board()
    {
        using var game = new PreparedSave().WithBoard().WithLabOffer(seconds: 60).StartOnBoard();
        game.Tap("OpenLabOffer");
        game.Tap("AcceptLab");
        game.LoseLevel();
        game.Wait(10);
        Assert.NotNull(game.Reachable("BackToBoard"));
        // The lives are still at their full 100, so unlike a stage this level takes none.
        Assert.Equal((1, 100), (AppData.Instance.PotionLabLevel, LifeController.Required.CurrentLives));
        Assert.Empty(AppData.Instance.ImportStorage.ListValue);

        game.Tap("TryAgain");
        game.WinLevel();
        game.Tap("Continue");
        game.WaitForBoard();
        Assert.Equal(2, AppData.Instance.PotionLabLevel);
        // Index 3 is the reward for a win with three stars.
        Assert.Equal(LabTable.Current.OfferRewards[3], Assert.Single(AppData.Instance.ImportStorage.ListValue).Name);
    }

    [Fact]
    public void Past_the_last_level_they_go_round_again_and_a_win_with_no_stars_still_pays()
    {
        var first = LevelFile.Load(OfferScene.LevelNumbers[0]);
        // One past the number of offer levels must lead back to the first, which is recognised by
        // its title.
        using var game = new PreparedSave().With(StatKeys.PotionLabLevel, OfferScene.LevelNumbers.Length + 1)
            .Start(SceneNames.LabOffer);
        Assert.Equal(first.Title, game.BeginAttempt().Level.File.Title);
        // Thinking for as long as the last star's limit leaves no star, so the reward expected is
        // the one at index 0.
        game.WinLevel(thinkingSeconds: first.Stars[^1]);
        // The game is killed before any button is pressed, so the reward must have been stored
        // with the win itself.
        game.KillAndRestart();
        Assert.Equal(LabTable.Current.OfferRewards[0], Assert.Single(AppData.Instance.ImportStorage.ListValue).Name);

        game.Tap("Back");
        game.WaitUntil(() => SceneLoader.CurrentName == SceneNames.Board);
    }
}
