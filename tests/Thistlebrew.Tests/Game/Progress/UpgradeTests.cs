/*
 * Checks the buying of story upgrades: the price, the reward, the picture that appears, the
 * experience and the level-up popup that may follow. The tests prepare a save, tap through the
 * pages as a player would, and compare AppData, the inventory and the shown pictures afterwards.
 * Many of them open a flow named "Lesson" to hold up the flow queue, and complete it at an awkward
 * moment to see that the step still gets its turn. Others restart or kill the game half-way and
 * check that everything is granted exactly once.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Game.Progress.Story.Prompts;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Scenes.Story.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress;

public sealed class UpgradeTests
{
    private static AppData Data => AppData.Instance;
    private static int Coins => InventoryController.Required.CountOf(Currencies.Coin);
    private static int Diamonds => InventoryController.Required.CountOf(Currencies.Diamond);
    /// <summary>
    /// Single also guards against a second story view being left in the scene, as it throws unless
    /// there is exactly one.
    /// </summary>
    private static StoryBehaviour View => SceneTree.FindAll<StoryBehaviour>().Single();
    /// <summary>
    /// Depends on the current state and moves on with each purchase, so a test that needs the price
    /// or reward of a step has to keep it in a local before buying.
    /// </summary>
    private static StoryUpgradeDefinition NextStep => ChapterController.Required.Chapters.NextUpgrade(Data.StoryState)!;
    /// <summary>
    /// The addresses come in the order of the tree, which the tests treat as the order from back to
    /// front.
    /// </summary>
    private static string[] ShownPictures =>
        [.. View.ItemContainer.AllBelow<StoryItemEntity>().Select(item => item.Image.Picture!.Address)];

    [Fact]
    public void The_board_tells_of_an_affordable_upgrade_and_one_tap_leads_there_and_back()
    {
        using var game = new PreparedSave().Start();
        game.Tap("Workshop");
        game.WaitForBoard();
        // The step is taken before the purchase, since NextStep names the following one
        // afterwards. The badge is looked up once and then watched through the whole test.
        var (step, badge) = (NextStep, SceneTree.Root.GetBelow<AvailableUpgradeIndicatorElementBehaviour>()!);
        Assert.False(badge.IsRunning);

        // Exactly the price is added, so the badge has to react to a just sufficient purse and the
        // coins must be back at 0 after the purchase.
        InventoryController.Required.TryAdd(step.Cost.ConstCostItems[0]);
        Assert.True(badge.IsRunning);
        game.Tap("Story");
        game.Tap("BuyUpgrade");
        game.WatchUpgrade();

        Assert.Equal((0, 1, step.Experience), (Coins, Data.StoryState.CompletedSteps, Data.Experience));
        Assert.Equal([step.Reward!], Data.ImportStorage);
        Assert.Contains("story/GardenGate/gate", ShownPictures);
        Assert.False(badge.IsRunning);
        game.Tap("Board");
        game.WaitUntil(() => game.Reachable("Story") is not null);
    }

    [Fact]
    public void An_upgrade_is_refused_without_its_materials_and_takes_them_when_they_are_there()
    {
        // This step costs two things: coins, and a material that is kept in UpgradeItemStorage.
        // With 5000 coins and no material the first attempt must change neither coins nor steps.
        using var game = new PreparedSave().AtStage(2, 3, steps: 1).WithPurse(5000, 0).StartOnStory();
        var cost = NextStep.Cost.ConstCostItems;
        game.BuyUpgrade();
        Assert.Equal((5000, 1), (Coins, Data.StoryState.CompletedSteps));

        InventoryController.Required.TryAdd(cost[1], StatKeys.UpgradeItemStorage);
        var button = game.Reachable("BuyUpgrade")!.ScreenPoint();
        // Sixty taps on the same point while the upgrade plays must pay for one step only, so the
        // count goes from 1 to 2 and the price is taken once.
        for (var tap = 0; tap < 60; tap++)
            game.Tap(button);
        game.WatchUpgrade();

        Assert.Equal((5000 - cost[0].Count, 2), (Coins, Data.StoryState.CompletedSteps));
        Assert.Equal(0, InventoryController.Required.CountOf(cost[1].Name, StatKeys.UpgradeItemStorage));
    }

    [Fact]
    public void A_stage_looks_the_same_whether_its_upgrades_were_watched_or_loaded()
    {
        using var game = new PreparedSave().Wealthy().StartOnStory();
        for (var step = 0; step < 5; step++)
        {
            game.BuyUpgrade();
            game.WatchUpgrade();
        }
        // The order of the layers is not that of the purchases: the gate comes with the first step
        // but stands third. New pictures must thus be put in at their depth and not simply at the
        // end.
        string[] backToFront = ["cottage", "wishing-well", "gate", "rose-arch", "flower-beds"];
        Assert.Equal(backToFront.Select(layer => $"story/GardenGate/{layer}"), ShownPictures);
        var watched = ShownPictures;

        game.Restart();
        game.WaitUntil(() => game.Reachable("NextStage") is not null);
        // After the restart the pictures are built from the save, without any reveal, and must
        // match the watched ones in order as well.
        Assert.Equal(watched, ShownPictures);
        Assert.True(Data.StoryState.Passed);
    }

    // Paid, gift in flight, experience in flight, ring running over, reveal, hold, level-up popup.
    [Theory]
    [MemberData(nameof(Moments))]
    public void Leaving_in_the_middle_of_an_upgrade_loses_nothing_and_pays_nothing_twice(float seconds, bool killed)
    {
        // A level takes 100 experience here, so 95 makes the step cross into level 2 and leaves
        // its experience minus 5. A step worth 10, for example, would leave 5.
        using var game = new PreparedSave().WithPurse(500, 0).With(StatKeys.Experience, 95).StartOnStory();
        var step = NextStep;
        game.BuyUpgrade();
        game.Wait(seconds);
        Leave(game, killed);
        // Whatever the moment of leaving, the level-up popup must be waiting after the restart, as
        // the tap fails the test otherwise.
        game.Tap("ClaimLevel");
        game.Wait(3);

        Assert.Equal((500 - step.Cost.ConstCostItems[0].Count, 1), (Coins, Data.StoryState.CompletedSteps));
        Assert.Equal((2, 2, step.Experience - 5), (Data.Level, Data.PreviousLevelReward, Data.Experience));
        Assert.Single(Data.ImportStorage, item => item.Name == step.Reward!.Name);
        // The purse began without diamonds, so any surplus here would be a level gift paid twice.
        Assert.Equal(DiamondsFor(2), Diamonds);
        game.Tap("Story");
        // A further purchase shows that the interruption has left nothing behind that blocks the
        // next step.
        game.BuyUpgrade();
        Assert.Equal(2, Data.StoryState.CompletedSteps);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(0.6f, true)]
    [InlineData(3, true)]
    public void Leaving_while_a_level_is_claimed_grants_its_gifts_once(float seconds, bool killed)
    {
        // Level 2 is set while its reward is not yet marked as given, so the popup is due as soon
        // as the board opens.
        using var game = new PreparedSave().WithPurse(0, 0).With(StatKeys.Level, 2).StartOnBoard();
        game.Tap("ClaimLevel");
        // With 0 seconds the game is left straight after the tap, so the claim has to be kept
        // before its gifts have flown in.
        game.Wait(seconds);
        Leave(game, killed);
        game.Wait(3);

        Assert.Equal((2, DiamondsFor(2)), (Data.PreviousLevelReward, Diamonds));
        // A popup that came back would let the player claim the same level again.
        Assert.Null(game.Reachable("ClaimLevel"));
    }

    [Fact]
    public void Levels_that_come_in_a_rush_open_one_popup_each()
    {
        using var game = new PreparedSave().WithPurse(0, 0).StartOnBoard();
        // The result is the experience left, the level reached and whether a level was gained.
        // From level 1, 250 pays for two levels of 100 and leaves 50 at level 3; 60 more makes
        // 110, which leaves 10 at level 4.
        Assert.Equal((50, 3, true), ExperienceController.Required.AddExperience(250));
        Assert.Equal((10, 4, true), ExperienceController.Required.AddExperience(60));
        DepositController.Required.ApplyDeposits();
        // The change is raised after both gains are in, when the level already stands at 4, and
        // still each of the levels 2, 3 and 4 must get its own popup.
        AppData.Stats[StatKeys.Level].InvokeChanged();

        var popups = 0;
        // Three seconds without a popup end the count.
        for (; game.TryWaitUntil(() => game.Reachable("ClaimLevel") is not null, 3); popups++)
        {
            game.Tap("ClaimLevel");
            // Waits for the claimed popup to go, so that the same one is not counted twice.
            game.WaitUntil(() => game.Reachable("ClaimLevel") is null);
        }
        Assert.Equal((3, 4, DiamondsFor(2) + DiamondsFor(3) + DiamondsFor(4)), (popups, Data.PreviousLevelReward, Diamonds));
    }

    [Fact]
    public void A_padlock_waits_to_open_until_the_player_is_back_on_the_board()
    {
        // The cell is locked until level 2, and with 99 experience a single point from the upgrade
        // is enough to reach it.
        using var game = new PreparedSave().WithBoard("lock 2 Herb_1").Wealthy().With(StatKeys.Experience, 99).StartOnStory();
        game.BuyUpgrade();
        game.WatchUpgrade();
        // The level is reached by now, but the player is still on the story page, where the
        // opening would go unseen.
        Assert.Equal(CellState.LevelLock, TableController.Required.Cells[0].Data.State);

        game.Tap("Board");
        game.WaitUntil(() => TableController.Required.Cells[0].Data.State != CellState.LevelLock);
    }

    [Fact]
    public void A_step_bought_behind_an_open_flow_leaves_the_player_free_and_plays_on_their_return()
    {
        using var game = new PreparedSave().Wealthy().StartOnStory();
        // An unfinished flow at the head of the queue keeps the step's own flows waiting, so the
        // purchase is paid for but not yet shown.
        FlowActionQueueController.Required.CreateFlow("Lesson");
        game.BuyUpgrade();
        game.Tap("Board");
        game.Wait(1);
        FlowActionQueueController.Required.MarkFlowToComplete("Lesson");
        game.Tap("Story");

        // The gate may appear only now, as the lesson was completed while the player was on the
        // board.
        game.WaitUntil(() => ShownPictures.Contains("story/GardenGate/gate"));
        game.WatchUpgrade();
        Assert.Equal(1, Data.StoryState.CompletedSteps);
    }

    [Fact]
    public void A_finished_stage_leads_to_the_map_and_the_next_one_is_offered_on_the_way_back()
    {
        // Four steps are done, so the one bought next is the fifth and finishes the stage.
        using var game = new PreparedSave().AtStage(1, 1, steps: 4).Wealthy().StartOnStory();
        game.BuyUpgrade();
        game.WatchUpgrade();
        game.Tap("NextStage");
        var carousel = SceneTree.FindAll<CarouselBehaviour>().Single();
        Assert.Equal(StoryPages.Map, carousel.CurrentIndex);

        game.WatchTransition();
        game.WatchUpgrade();
        Assert.True(game.Shows("Let the sunshine in"));
        Assert.Null(game.Reachable("NextStage"));
    }

    // The lesson comes after the step's flows and before the level-up popup, which so opens once the player is on the board.
    [Fact]
    public void A_level_claimed_on_the_board_after_an_upgrade_still_leads_to_the_next_one()
    {
        using var game = new PreparedSave().Wealthy().With(StatKeys.Experience, 95).StartOnStory();
        game.BuyUpgrade();
        // The second of waiting lets the step's flows enter the queue first, which puts the lesson
        // behind them.
        game.Wait(1);
        FlowActionQueueController.Required.CreateFlow("Lesson");
        game.WaitUntil(() => game.Reachable("Board") is not null);
        game.Tap("Board");
        FlowActionQueueController.Required.MarkFlowToComplete("Lesson");
        game.Tap("ClaimLevel");
        game.Tap("Story");

        game.BuyUpgrade();
        game.WatchUpgrade();
        Assert.Equal((2, 2), (Data.Level, Data.StoryState.CompletedSteps));
    }

    // A reveal of the real stage finds nothing of its own in the replayed one; a new item would stand there twice.
    [Theory]
    [InlineData(2, "shop-window", true)]
    [InlineData(1, "shop-sign", false)]
    public void A_step_that_waits_its_turn_through_a_replay_of_another_stage_is_shown_on_its_own(
        int steps, string layer, bool turnDuringReplay)
    {
        using var game = new PreparedSave().AtStage(1, 3, steps).Wealthy().StartOnStory();
        FlowActionQueueController.Required.CreateFlow("Lesson");
        game.BuyUpgrade();
        game.Wait(1);
        game.Tap("MapTab");
        game.Tap("WatchAgain");
        game.Tap("Stage 1-2");
        game.Wait(1);
        // In the first row the step gets its turn while stage 1-2 is being replayed; in the second
        // it waits until the player is back on the story. The later call then meets a lesson that
        // the first row has already completed.
        if (turnDuringReplay)
            FlowActionQueueController.Required.MarkFlowToComplete("Lesson");
        game.Wait(3);
        game.Tap("ReplayBack");
        game.Tap("StoryTab");
        FlowActionQueueController.Required.MarkFlowToComplete("Lesson");

        game.WatchUpgrade();
        // The saved count and the view's own iteration must agree, or the view would show a
        // different step than the one paid for.
        Assert.Equal((steps + 1, steps + 1), (Data.StoryState.CompletedSteps, View.CurrentIteration));
        // The picture must be there exactly once, so both a lost reveal and a doubled one fail.
        Assert.Single(ShownPictures, $"story/Shopfront/{layer}");
        game.BuyUpgrade();
        game.WatchUpgrade();
        Assert.Equal(steps + 2, Data.StoryState.CompletedSteps);
    }

    [Fact]
    public void A_step_whose_turn_comes_as_the_story_slides_away_leaves_the_board_free()
    {
        using var game = new PreparedSave().Wealthy().StartOnStory();
        FlowActionQueueController.Required.CreateFlow("Lesson");
        game.BuyUpgrade();
        game.Wait(1);
        game.Tap("Board");
        // Two frames are enough for the slide to begin but not to end, so the lesson is completed
        // while the story is still on its way out.
        game.Step(2);
        FlowActionQueueController.Required.MarkFlowToComplete("Lesson");
        game.Wait(3);

        game.Tap("Story");
        game.WaitUntil(() => ShownPictures.Contains("story/GardenGate/gate"));
        game.WatchUpgrade();
        Assert.Equal(1, Data.StoryState.CompletedSteps);
        // Succeeds only if the finished upgrade has let go of the page and the board can be
        // reached again.
        game.Tap("Board");
    }

    [Fact]
    public void The_story_takes_no_purchase_while_it_slides_away()
    {
        using var game = new PreparedSave().Wealthy().StartOnStory();
        game.WaitUntil(() => game.Reachable("BuyUpgrade") is not null);
        game.Wait(1);
        var buy = game.Reachable("BuyUpgrade")!;

        game.Tap("Board");
        // The button's point is asked for after the tap on Board, so the tap goes to where the
        // button is by then.
        game.Tap(buy.ScreenPoint());
        game.Wait(2);

        Assert.Equal(0, Data.StoryState.CompletedSteps);
        Assert.NotNull(game.Reachable("Story"));
    }

    [Fact]
    public void The_last_stage_ends_the_story_for_good_and_the_board_stays_open()
    {
        using var game = new PreparedSave().AtStage(4, 4, steps: 4).Wealthy().With(StatKeys.Experience, 99).StartOnStory();
        game.BuyUpgrade();
        game.WatchUpgrade();
        game.Tap("NextStage");
        game.Tap("Board");
        game.Restart();
        game.Tap("Story");
        game.Wait(3);

        var end = new StoryState { Level = new(4, 4), CompletedSteps = 5, Passed = true, EndingAnimationWatched = true };
        Assert.Equal(end, Data.StoryState);
        // The second lookup is made only when the first finds nothing, so null means that neither
        // of the two can be reached.
        Assert.Null(game.Reachable("NextStage") ?? game.Reachable("UpgradeHandle"));
        // A completion flow left active would hold the queue, since there is no further stage to
        // leave for.
        Assert.False(FlowActionQueueController.Required.IsFlowActive(StoryFlows.Complete));
        game.Tap("Board");
    }

    [Theory]
    [InlineData(1, false, StoryPages.Story)]
    [InlineData(1, true, StoryPages.Story)]
    [InlineData(2, false, StoryPages.Map)]
    [InlineData(2, true, StoryPages.Map)]
    public void A_flick_or_the_wheel_reaches_the_map_only_after_the_first_stage(int stage, bool byWheel, int page)
    {
        using var game = new PreparedSave().AtStage(1, stage).StartOnStory();
        // Both gestures ask for the same page change. The drag covers 200 units in a tenth of a
        // second, which makes it a flick rather than a slow pull.
        if (byWheel)
            Pointer.TurnWheel(new(100, 400), 1);
        else
            game.Drag(new Vector2(100, 400), new Vector2(300, 400), seconds: 0.1f);
        game.Wait(1);

        Assert.Equal(page, SceneTree.FindAll<CarouselBehaviour>().Single().CurrentIndex);
        // The tab follows the same rule as the gestures: it is absent on stage 1 and present from
        // stage 2 on.
        Assert.Equal(stage > 1, game.Reachable("MapTab") is not null);
    }

    /// <summary>
    /// Seven moments, each with and without a kill, make fourteen cases.
    /// </summary>
    public static MatrixTheoryData<float, bool> Moments() => new([0, 0.7f, 1.5f, 2.1f, 3.2f, 4.5f, 6], [false, true]);

    /// <summary>
    /// Taken from the game's own table, so the expectations follow when rewards are changed. Single
    /// throws if a level's reward does not hold exactly one entry of diamonds.
    /// </summary>
    private static int DiamondsFor(int level) =>
        LevelUpTable.Load().GetLevelReward(level)!.Build().Single(item => item.Name == Currencies.Diamond).Count;

    /// <summary>
    /// Both ways lead to the board whatever page was open before, so callers that need the story
    /// have to tap their way back to it.
    /// </summary>
    private static void Leave(GameDriver game, bool killed)
    {
        if (killed)
            game.KillAndRestart();
        else
            game.Restart();
        game.WaitForBoard();
    }
}
