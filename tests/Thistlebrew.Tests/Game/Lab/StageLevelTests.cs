/*
 * Covers the numbered stages of the lab and their tie to the story: lives, stars, coins, the story
 * cursor, the result menu and the menu inside a level. The cursor names a stage, says whether it
 * is passed and counts the upgrades bought there. A win marks the cursor as passed when it stands
 * on the level played, and the map's transition or Next then moves it on. Tests enter from the
 * title, the map or straight in the scene, because these routes must end in the same saved state.
 * The properties below read the controllers and AppData anew on each use, so they stay right
 * across a restart.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Buttons;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Game.Lab.Saves;
using Thistlebrew.Game.Lab.States;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Lab;

public sealed class StageLevelTests
{
    /// <summary>
    /// Lab coins and the board's coins are separate purses: levels pay into this one, upgrades are
    /// paid from the other.
    /// </summary>
    private static int Coins => CurrencyManager.Required.GetAmount();
    private static int BoardCoins => InventoryController.Required.CountOf(Currencies.Coin);
    private static int Lives => LifeController.Required.CurrentLives;
    private static StoryState Cursor => AppData.Instance.StoryState;

    [Fact]
    public void From_the_map_a_loss_costs_a_life_and_a_win_pays_and_moves_the_story_on()
    {
        using var game = AtStage(2).Start();
        List<string> states = [];
        GameManager.Required.OnAfterStateChanged += states.Add;
        game.Tap("Map");
        game.Tap("Play");
        game.LoseLevel();
        game.Wait(8);
        Assert.Equal((99, 0, false), (Lives, Coins, Cursor.Passed));
        // The result menu of a loss must not offer the way onward.
        Assert.Null(game.Reachable("Next"));

        game.Tap("Replay");
        game.WinLevel();
        Assert.Equal(["Play", "Fail", "EndGame", "Play", "Win", "EndGame"], states);
        // Killing the game straight after the win shows that coins, stars and cursor were stored
        // without waiting for a button on the result menu.
        game.KillAndRestart();
        Assert.Equal((99, 36, 3), (Lives, Coins, StarController.Required.StarCount));
        // The win alone leaves the cursor on its stage, marked as passed. Moving to stage 3 is the
        // work of the map's transition below, which clears the mark again.
        Assert.Equal(new StoryState { Level = new(1, 2), Passed = true }, Cursor);

        game.Tap("Map");
        game.Wait(1);
        game.WatchTransition();
        Assert.Equal(new StoryState { Level = new(1, 3) }, Cursor);
        // Time must run at its normal rate once the transition is over.
        Assert.Equal(1, Clock.Scale);
        game.Tap("MapTab");
        game.Wait(1);
        // One stage was won, so exactly one visible set of three stars may be on the map.
        Assert.Single(SceneTree.Scene.Tree(), stars => stars is { Name: "3 stars", IsActiveInHierarchy: true });
    }

    [Fact]
    public void Each_star_pays_its_third_only_once()
    {
        using var game = LabPlay.StartAtLevel(1);
        // Thinking for this long costs the first star and leaves two.
        var slowly = LevelFile.Load(1).Stars[0];
        // A slow win pays 20 for two stars, a quick one adds the 10 missing for the third, and
        // another slow one adds 0 and does not lower the best.
        foreach (var (thinking, total, best) in ((float, int, int)[])[(slowly, 20, 2), (0, 30, 3), (slowly, 30, 3)])
        {
            var before = Coins;
            game.WinLevel(thinking);
            game.Wait(4);
            // The menu shows what this win added, not the total: 20, then 10, then 0.
            Assert.Equal($"{total - before}", SceneTree.Find<CoinGainElementBehaviour>()?.CoinText.Text);
            Assert.Equal((total, best), (Coins, StarController.Required.StarCount));
            game.Tap("Replay");
        }
    }

    /// <summary>
    /// Saved on stage 2 and playing level 1, Next opens level 2 while the cursor stays. Saved on 1
    /// and playing 2, it opens level 3, and again the cursor stays. After level 4, the last of its
    /// chapter, Next leads to the title and the cursor waits there as passed.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, "LabStage_2")]
    [InlineData(2, 1, 2, "LabStage_2")]
    [InlineData(1, 2, 1, "LabStage_3")]
    [InlineData(3, 3, 4, "LabStage_4")]
    [InlineData(4, 4, 4, SceneNames.Title)]
    public void A_level_from_the_menu_is_credited_to_its_own_stage_and_Next_moves_only_a_passed_cursor(
        int savedStage, int level, int stageAfter, string sceneAfter)
    {
        // The unlocked index counts from 0, so this makes Play start the level wanted.
        using var game = AtStage(savedStage).WithLab(unlockedIndex: level - 1).Start();
        game.Tap("Play");
        game.WinLevel();
        Assert.Equal(3, StarController.Required.GetLevelStarCount(new(1, level)));
        // The unlocked index equals the number of the level just won, which is the next level
        // counted from 0.
        Assert.Equal((savedStage == level, level), (Cursor.Passed, SaveManager.Required.GetLevelIndex()));

        game.Tap("Next");
        game.WaitUntil(() => SceneLoader.CurrentName == sceneAfter);
        Assert.Equal(new StoryState { Level = new(1, stageAfter), Passed = sceneAfter == SceneNames.Title }, Cursor);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 5)]
    public void Next_does_not_carry_a_stage_s_upgrades_into_the_following_one(bool passed, int steps)
    {
        // The saved steps belong to stage 1, whether or not it was passed before. The cursor
        // expected at the end has none.
        var saved = new StoryState { Passed = passed, CompletedSteps = steps };
        using var game = new PreparedSave().With(StatKeys.StoryState, saved).Start(SceneNames.LabStage(1));
        game.WinLevel();
        game.Tap("Next");
        game.WaitUntil(() => SceneLoader.CurrentName == SceneNames.LabStage(2));
        Assert.Equal(new StoryState { Level = new(1, 2) }, Cursor);
    }

    /// <summary>
    /// The three routes reach the same win from the map, straight in the scene, and in the scene
    /// after a loss and a replay.
    /// </summary>
    [Theory]
    [InlineData("map", 1)]
    [InlineData("scene", 3)]
    [InlineData("replay", 1)]
    public void A_won_stage_keeps_the_upgrades_bought_on_it_sells_the_next_and_the_map_still_moves_on(
        string route, int moreUpgrades)
    {
        using var game = new PreparedSave().AtStage(1, 2, steps: 2).Wealthy().With(StarController.MigratedKey, 1)
            .Start(route == "map" ? null : SceneNames.LabStage(2));
        if (route == "map")
        {
            game.Tap("Map");
            game.Tap("Play");
        }
        if (route == "replay")
        {
            game.LoseLevel();
            game.Tap("Replay");
        }
        game.WinLevel();
        // Winning sets the passed mark but must leave the two upgrades already bought as they
        // were.
        Assert.Equal(new StoryState { Level = new(1, 2), Passed = true, CompletedSteps = 2 }, Cursor);

        game.Tap("Home");
        game.Tap("Workshop");
        game.WaitForBoard();
        // The balance is read before buying, so the prices can be checked as a difference.
        var coins = BoardCoins;
        game.Tap("Story");
        var view = SceneTree.Find<StoryBehaviour>()!;
        // The view opens on the first upgrade not yet bought, which has index 2 after two.
        Assert.Equal(2, view.CurrentIteration);
        for (var bought = 0; bought < moreUpgrades; bought++)
        {
            game.BuyUpgrade();
            game.WatchUpgrade();
        }
        // The range begins after the two upgrades owned: one more covers index 2, three more cover
        // 2 to 4.
        var paid = ChapterController.Required.Chapters.StoryAt(new(1, 2)).Upgrades[2..(2 + moreUpgrades)]
            .Sum(step => step.Cost.ConstCostItems[0].Count);
        Assert.Equal((2 + moreUpgrades, coins - paid), (Cursor.CompletedSteps, BoardCoins));

        // With 2 + 3 = 5 steps done the view itself offers NextStage. With three done the player
        // leaves by the map tab, and the story must move on all the same.
        game.Tap(moreUpgrades == 3 ? "NextStage" : "MapTab");
        game.WatchTransition();
        Assert.Equal(new StoryState { Level = new(1, 3) }, Cursor);
        // The view must have turned to the new stage too, starting from its first upgrade.
        Assert.Equal((0, "Shopfront"), (view.CurrentIteration, view.Story?.Id));
    }

    [Fact]
    public void The_very_last_stage_keeps_its_upgrades_and_Next_goes_round_to_the_first()
    {
        using var game = new PreparedSave().AtStage(4, 4, steps: 2).With(StarController.MigratedKey, 1)
            .Start(SceneNames.LabStage(LevelFile.StageLevels));
        // The expected cursor is copied before the win, with just the passed mark changed.
        var passed = Cursor with { Passed = true };
        game.WinLevel();
        game.Tap("Next");
        game.WaitUntil(() => SceneLoader.CurrentName == SceneNames.LabStage(1));
        // Stage 1 is now played while the cursor stands on the last stage, so this win and its
        // Next must not touch it.
        game.WinLevel();
        game.Tap("Next");
        game.Restart();
        // The steps are also compared with the plain number 2, because the expected cursor was
        // copied from the loaded one and would repeat a wrong count.
        Assert.Equal((passed, 2), (Cursor, Cursor.CompletedSteps));
        Assert.Equal(LevelFile.StageLevels - 1, SaveManager.Required.GetLevelIndex());
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(11, false)]
    [InlineData(26, false)]
    public void The_hint_hand_stays_away_where_a_touch_must_be_timed(int level, bool shown)
    {
        using var game = LabPlay.StartAtLevel(level);
        game.BeginAttempt().WaitUntil(1);
        // No controller at all and a hand that is not running both count as hidden.
        Assert.Equal(shown, SceneTree.Find<TutorialController>() is { HandImage.IsRunning: true });
    }

    [Fact]
    public void A_decided_level_keeps_its_stars_and_cannot_be_left_before_it_has_paid()
    {
        using var game = LabPlay.StartAtLevel(1);
        var attempt = game.BeginAttempt();
        attempt.Play(attempt.Level.File.Solution).Finish();
        var bar = StarRatingProgressBehaviour.Required.ProgressArea;
        // The star bar is read once the level is decided and must show the same value when the
        // menu appears.
        var frozen = bar.Value;
        // Retry comes after the decision but before the result menu, and must not start the level
        // over. The menu still appears and the 30 coins are paid.
        game.Tap("Retry");
        game.WaitUntil(() => EndGameMenu.Showing is not null);
        Assert.Equal((frozen, 30), (bar.Value, Coins));
        Assert.All(attempt.Level.Balls, ball => Assert.False(ball.IsRunning));
    }

    /// <summary>
    /// The setting chooses where replay is offered, as Retry or as MenuRetry. Both are checked with
    /// the level menu open, so the absent one is not merely folded away.
    /// </summary>
    [Theory]
    [InlineData(true, "Retry", "MenuRetry")]
    [InlineData(false, "MenuRetry", "Retry")]
    public void One_replay_button_is_offered_and_starts_over_for_free(bool separated, string offered, string absent)
    {
        using var game = new PreparedSave().With(ConfigKeys.SeparatedReplayButton, separated).Start(SceneNames.LabStage(2));
        var first = game.BeginAttempt().Level;
        game.Tap("LevelMenu");
        game.Wait(0.5f);
        Assert.Null(game.Reachable(absent));
        game.Tap(offered);
        // A different level object proves that the level was built again and not just left
        // running.
        Assert.NotSame(first, game.BeginAttempt().Level);
        // The player gave up an undecided level, so all 100 lives remain.
        Assert.Equal((100, 2), (Lives, ChapterLevelManager.Required.CurrentLevelNumber));
    }

    [Fact]
    public void The_music_switch_and_the_hint_hand_are_remembered()
    {
        using var game = LabPlay.StartAtLevel(1);
        game.Wait(1);
        Assert.True(SceneTree.Find<TutorialController>()?.HandImage.IsRunning);
        Assert.True(game.Device.Loops[Sounds.LabLoop] > 0);
        game.Tap("LevelMenu");
        game.Tap("Music");
        game.Restart();
        game.Wait(1);
        // The hand was shown before the restart and must not come back. Inactive objects are
        // searched as well, because a missing controller would yield null and fail the check.
        Assert.False(SceneTree.Find<TutorialController>(includeInactive: true)?.HandImage.IsRunning);
        // The loop is still listed with the music off, but at a gain of 0.
        Assert.Equal(0, game.Device.Loops[Sounds.LabLoop]);

        game.Tap("LevelMenu");
        game.Tap("MenuHome");
        game.WaitUntil(() => game.Reachable("Workshop") is not null);
        // On the title the workshop's loop must have replaced the lab's, not joined it.
        Assert.Equal([Sounds.WorkshopLoop], game.Device.Loops.Keys);
    }

    [Fact]
    public void A_double_tap_beside_the_open_menu_folds_it_once_and_it_opens_and_folds_again()
    {
        using var game = LabPlay.StartAtLevel(1);
        var menu = SceneTree.Find<SettingsMenuBehaviour>()!;
        game.Tap("LevelMenu");
        game.Wait(1);
        // The point is taken while the backdrop can still be found. Pointer is then used directly,
        // so that no frame passes between the taps.
        var beside = game.Reachable("MenuBackdrop")!.ScreenPoint();
        var rumbles = game.Device.Rumbles;

        // Both taps land before the next frame, while the backdrop is still there.
        for (var tap = 0; tap < 2; tap++)
        {
            Pointer.Press(beside);
            Pointer.Release(beside);
        }
        game.Wait(1);
        Assert.False(menu.IsOpen);
        Assert.Null(game.Reachable("MenuBackdrop"));
        // One rumble for the fold and one for each menu button is the count for a single closing,
        // so a second fold would raise it.
        Assert.Equal(1 + menu.Buttons.Count, game.Device.Rumbles - rumbles);

        // Opening and folding once more shows that the double tap left the menu in working order.
        game.Tap("LevelMenu");
        game.Wait(1);
        game.Tap("MenuBackdrop");
        game.Wait(1);
        Assert.False(menu.IsOpen);
    }

    /// <summary>
    /// Marking the star migration as done keeps the stages before this one from paying coins at the
    /// start, so that the tests can count from 0.
    /// </summary>
    private static PreparedSave AtStage(int stage) => new PreparedSave().AtStage(1, stage).With(StarController.MigratedKey, 1);
}
