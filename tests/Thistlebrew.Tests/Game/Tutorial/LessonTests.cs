/*
 * Plays the tutorial lessons from start to end by pointer and checks that they show what they
 * should and never trap the player. An occasion supplies a game in which certain lessons are due;
 * the tests then follow the hand gesture by gesture, with stray input, restarts or vanished items
 * in between. Finish is the common loop for whole occasions, and AssertNothingIsHeld is the usual
 * last check that blockers, flows and item restrictions are gone. Most state is looked up through
 * the scene tree or static controllers, so it has to be read from the game that is running.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Scenes.Ads;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Tutorial;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Tutorial;

/// <summary>The workshop's lessons, played by pointer.</summary>
public sealed class LessonTests
{
    public static TheoryData<string> Occasions => [.. TutorialOccasions.All.Select(occasion => occasion.Name)];

    /// <summary>
    /// Looked up at each use, so no test goes on with a guide from before a restart.
    /// </summary>
    private static TutorialGuide Guide => SceneTree.Find<TutorialGuide>()!;

    [Fact]
    public void A_new_player_follows_the_hand_from_the_title_to_the_first_upgrade_and_back()
    {
        using var game = new GameDriver().Start();
        game.Tap("Workshop");

        game.FollowHandThrough(TutorialIds.FirstMinutes[^1]);

        Assert.Equal(1, AppData.Instance.StoryState.CompletedSteps);
        Assert.Equal(TutorialIds.FirstMinutes, game.TutorialsShown());
        // Bounds the whole introduction to 45 seconds of the game's clock, not of the machine's.
        Assert.InRange(Clock.RealTime, 0, 45);
    }

    /// <summary>
    /// Both lists are sorted before they are compared, so a lesson without an occasion fails, and
    /// so does one that belongs to two.
    /// </summary>
    [Fact]
    public void Every_tutorial_has_an_occasion() =>
        Assert.Equal(TutorialIds.All.Order(), TutorialOccasions.All.SelectMany(occasion => occasion.Ids).Order());

    [Theory]
    [MemberData(nameof(Occasions))]
    public void A_lesson_is_shown_clearly_and_once_and_leaves_nothing_behind(string name)
    {
        var occasion = TutorialOccasions.Named(name);
        using var game = occasion.Start();

        Finish(game, occasion, beforeGesture: () => AssertClear(game));

        AssertNothingIsHeld(game);
        // A lesson that was not saved as done would start again after this restart and appear a
        // second time in TutorialsShown.
        game.Restart();
        game.Wait(4);
        Assert.Equal(occasion.Ids, game.TutorialsShown());
    }

    [Theory]
    [MemberData(nameof(Occasions))]
    public void Taps_and_drags_elsewhere_never_leave_the_player_stuck(string name)
    {
        // Fixed seeds make a failure repeatable. Each seed plays the whole occasion in a new game.
        for (var seed = 0; seed < 3; seed++)
        {
            var (occasion, random) = (TutorialOccasions.Named(name), new Random(seed));
            using var game = occasion.Start();

            Finish(game, occasion, beforeGesture: () => Fumble(game, random));

            AssertNothingIsHeld(game);
        }
    }

    [Theory]
    [MemberData(nameof(Occasions))]
    public void Quitting_at_any_gesture_never_leaves_the_player_stuck(string name)
    {
        var occasion = TutorialOccasions.Named(name);
        // Each round starts afresh, makes a given number of gestures, quits there and plays to the
        // end. A lesson of three gestures is quit after 0, 1 and 2 of them; in the fourth round no
        // hand comes any more, and the test returns.
        for (var gestures = 0; ; gestures++)
        {
            using var game = occasion.Start();
            for (var made = 0; made < gestures; made++)
                game.FollowHand(patience: 8);
            if (!game.TryWaitUntil(() => game.Hand is not null, 8))
                return;

            game.Restart();
            // FollowHand gives false when no hand shows up within its patience, which ends the
            // loop. The limit of 30 turns a lesson that repeats itself for ever into a failure.
            for (var made = 0; game.FollowHand(patience: 8); made++)
                Assert.True(made < 30, $"The hand goes round in circles at {game.Hand}");

            AssertNothingIsHeld(game);
            // Only the occasion named first includes buying an upgrade, and quitting must neither
            // lose that step nor count it twice.
            Assert.Equal(name == "first" ? 1 : 0, AppData.Instance.StoryState.CompletedSteps);
        }
    }

    /// <summary>
    /// Each of the 30 actions follows the hand, waits up to a second, fumbles, and then has a one
    /// in eight chance of killing the game. The draws share one Random, so an added or removed draw
    /// changes the rest of the run for that seed.
    /// </summary>
    [Fact]
    public void A_hasty_player_whose_game_is_killed_between_gestures_is_always_let_go()
    {
        for (var seed = 8; seed < 13; seed++)
        {
            var random = new Random(seed);
            using var game = new PreparedSave().WithTutorials().StartOnBoard();
            for (var action = 0; action < 30; action++)
            {
                game.FollowHand();
                game.Wait(random.NextSingle());
                Fumble(game, random);
                if (random.Next(8) == 0)
                    game.KillAndRestart();
            }

            for (var made = 0; game.FollowHand(patience: 8); made++)
                Assert.True(made < 30, $"The hand goes round in circles at {game.Hand}");

            AssertNothingIsHeld(game);
            Assert.True(AppData.Instance.StoryState.CompletedSteps > 0, $"No upgrade with seed {seed}");
        }
    }

    [Fact]
    public void A_game_left_between_the_first_upgrade_and_the_way_back_shows_that_way_on_the_next_visit()
    {
        using var game = new PreparedSave().WithTutorials(TutorialIds.BackToBoard).AtStage(1, 1, steps: 1).StartOnStory();
        // The upgrade panel may be open already; tapping the handle then could shut it.
        if (game.Reachable("BuyUpgrade") is null)
            game.Tap("UpgradeHandle");

        game.FollowHandThrough(TutorialIds.BackToBoard);
    }

    [Fact]
    public void The_first_merge_may_be_made_the_other_way_round_but_no_other_move()
    {
        using var game = new PreparedSave().WithTutorials().StartOnBoard();
        game.WaitUntil(() => game.Hand is not null);

        // Not the move the lesson asks for. The hand must come back afterwards, and the box from
        // cell 25 can still be merged onto the one on cell 23.
        game.Move(23, 24);
        game.WaitUntil(() => game.Hand is not null);
        game.Move(25, 23);

        // The range leaves out its end, so these are cells 23, 24 and 25.
        Assert.Equal(["HerbBox_2", null, null], game.ItemNames(23..26));
    }

    /// <summary>
    /// The herbs form a chain of four merges, from two Herb_1 up to the ordered Herb_5. After three
    /// the last text must still be showing. The potion and its dusty twin could be merged as well,
    /// but once the order can be met no hand may point at them.
    /// </summary>
    [Fact]
    public void More_merges_than_texts_reuse_the_last_and_no_guidance_comes_after_the_end()
    {
        using var game = new PreparedSave().WithTutorials(TutorialIds.MergeUntilOrderedItem)
            .WithBoard("Herb_1", "Herb_1", "Herb_2", "Herb_3", "Herb_4", "Potion_1", "dust Potion_1")
            .WithCustomers(CustomerPlay.Ordering("Fox", 5, "Herb_5")).StartOnBoard();
        for (var merges = 0; merges < 3; merges++)
            game.FollowHand(patience: 3);
        game.Wait(1);
        Assert.True(game.Shows("Once more"));

        game.FollowHandThrough(TutorialIds.MergeUntilOrderedItem);
        game.Wait(1);

        Assert.Contains("Potion_1", game.ItemNames(0..7));
        AssertNothingIsHeld(game);
    }

    [Fact]
    public void A_merge_lesson_out_of_pairs_lets_the_player_go_and_shows_the_next_merge_only_on_the_board()
    {
        // A box and a pair are there already, so the lessons that would make them are skipped.
        using var game = new PreparedSave().WithTutorials(TutorialIds.FirstMinutes)
            .WithBoard("HerbBox_3", "Herb_1", "Herb_1")
            .WithCustomers(CustomerPlay.Ordering("Fox", 5, "Herb_3")).StartOnBoard();
        // This merge makes one Herb_2 while the fox wants a Herb_3, so the lesson is unfinished
        // but has no pair to show.
        Assert.True(game.FollowHand(patience: 5));
        Assert.Equal(TutorialIds.MergeUntilOrderedItem, Guide.Step?.TutorialId);
        Assert.True(game.TryWaitUntil(() => !game.IsInTutorial, 1));

        // Two more from the box always make a pair, which lands while the story slides in.
        game.Use(0, times: 2);
        game.Tap("Story");
        game.Wait(2);

        // The pair is waiting on the board, but the story page is in front, so the player must
        // stay free until the board is back.
        Assert.False(game.IsInTutorial);
        Assert.NotNull(game.Reachable("Board"));
        game.Tap("Board");
        game.FollowHandThrough(TutorialIds.MergeUntilOrderedItem);
    }

    /// <summary>
    /// The delays hit different moments of a lesson, from just after the start to well into it.
    /// Deleting the items then must mark the lessons as done instead of leaving the hand waiting
    /// for something that is gone.
    /// </summary>
    [Theory]
    [InlineData("second-box", 0.1f)]
    [InlineData("material", 0.1f)]
    [InlineData("camera", 2)]
    [InlineData("joker", 2)]
    [InlineData("crate", 0.6f)]
    public void A_lesson_whose_item_goes_is_skipped(string name, float afterSeconds)
    {
        var occasion = TutorialOccasions.Named(name);
        using var game = occasion.Start();
        game.Wait(afterSeconds);

        TableController.Required.GetItems<ItemEntity>().ForEach(TableController.Required.DeleteItem);

        game.WaitUntil(() => occasion.Ids.All(TutorialPlay.IsDone));
        AssertNothingIsHeld(game);
    }

    /// <summary>
    /// The first gesture works, but then neither energy nor a free refill is left to go on tapping,
    /// so the lesson has to end without its mergeable pair. Popups are closed before the last
    /// check.
    /// </summary>
    [Fact]
    public void A_box_that_has_no_energy_to_run_on_ends_the_lesson_in_tapping_it()
    {
        using var game = new PreparedSave().Exhausted(freeRefillsTaken: 9).WithTutorials(TutorialIds.SpawnUntilMergeable)
            .StartOnBoard();

        Assert.True(game.FollowHand(patience: 3));
        game.FollowHandThrough(TutorialIds.SpawnUntilMergeable);
        ClosePopups(game);

        AssertNothingIsHeld(game);
    }

    [Fact]
    public void A_lesson_waits_for_an_open_popup_and_for_the_story_without_holding_them_up()
    {
        using var game = new PreparedSave().WithTutorials(TutorialIds.ImportStorage).Wealthy().StartOnStory();
        game.BuyUpgrade();
        game.WatchUpgrade();
        game.Tap("Menu");
        game.Wait(1);
        // Switched by code because the open menu is in the way of a tap. The lesson's place is now
        // showing under a popup, and for three seconds no hand may appear.
        UISwitchManager.Required.Show(SceneTree.Root.Tree().First(part => part.Name == "BoardVisit"));
        Assert.False(game.FollowHand(patience: 3));

        game.Tap("Close");

        game.FollowHandThrough(TutorialIds.ImportStorage);
    }

    [Fact]
    public void The_energy_offers_follow_their_lesson_once()
    {
        using var game = TutorialOccasions.Named("energy").Start();
        var rollouts = 0;
        // Subscribed before the offers are asked for, so that no completion is missed.
        FlowActionQueueController.Required.FlowCompleted += id => rollouts += id == BatchOfferController.FlowId ? 1 : 0;
        // Not awaited, because the lesson has to be played by the lines below while this is still
        // under way.
        SpawnerBoxController.Required.DisplayEnergyOffers().Forget();

        game.FollowHandThrough(TutorialIds.OutOfEnergy);
        ClosePopups(game);

        Assert.Equal(1, rollouts);
    }

    [Fact]
    public void A_popup_that_comes_up_between_the_stash_lessons_waits_for_the_way_back_out()
    {
        using var game = TutorialOccasions.Named("stash").Start();
        Assert.True(game.TryWaitUntil(() => game.Hand is not null, 15));
        // Walks the whole tree to find the popup before it has opened. Parts without a ViewEntity
        // give null, hence the conditional access.
        var popup = SceneTree.Root.Tree().Select(part => part.Get<ViewEntity>()).First(view => view?.Id == RateUsPopup.Id)!;
        FlowActionQueueController.Required.CreateFlow("Later", new FlowAction_PopupAction(popup));

        game.FollowHandThrough(TutorialIds.Unstash);
        // The popup was queued during the first stash lesson and must still be waiting after the
        // last, or it would cover the way out of the stash.
        Assert.False(popup.IsActive);

        Assert.True(game.TryWaitUntil(() => popup.IsActive, 3));
    }

    [Fact]
    public void The_swipe_to_the_map_is_shown_on_the_story_until_the_map_is_first_opened()
    {
        using var game = new PreparedSave().AtStage(1, 2).WithTutorials(TutorialIds.PageSwipe).StartOnStory();
        // Inactive hands are included because this one may not have started yet. The search after
        // the restart leaves them out, since there only a running hand would be wrong.
        var hand = SceneTree.Find<OneWaySwipeTutorialHand>(includeInactive: true)!;
        Assert.True(game.TryWaitUntil(() => hand.IsRunning, 3));

        // Drags to the right from where the hand is, far enough for the carousel to turn to the
        // map.
        game.Drag(hand.Hand.Position, hand.Hand.Position + new Vector2(460, 0));

        Assert.True(game.TryWaitUntil(() => SceneTree.Find<CarouselBehaviour>()!.CurrentIndex == StoryPages.Map, 2));
        Assert.True(TutorialPlay.IsDone(TutorialIds.PageSwipe));
        Assert.False(hand.Hand.IsActiveInHierarchy);
        game.Restart();
        game.Tap("Story");
        Assert.False(game.TryWaitUntil(() => SceneTree.Find<OneWaySwipeTutorialHand>() is { IsRunning: true }, 3));
    }

    /// <summary>
    /// Follows the hand until none has appeared for 8 seconds, running beforeGesture ahead of each
    /// gesture. It then closes leftover popups and requires each lesson of the occasion to be done,
    /// so a hand that merely stops coming does not pass.
    /// </summary>
    private static void Finish(GameDriver game, TutorialOccasion occasion, Action beforeGesture)
    {
        for (var gestures = 0; game.TryWaitUntil(() => game.Hand is not null, 8); gestures++)
        {
            Assert.True(gestures < 30, $"The hand goes round in circles at {game.Hand}");
            beforeGesture();
            game.FollowHand();
        }

        ClosePopups(game);
        Assert.All(occasion.Ids, id => Assert.True(TutorialPlay.IsDone(id), id));
    }

    // Half of the drags set out from the target itself, and end anywhere.
    private static void Fumble(GameDriver game, Random random)
    {
        var lesson = game.Hand?.TutorialId;
        // Stops as soon as a stray gesture happens to finish the step, so that one call does not
        // run on into the next lesson.
        for (var i = 0; i < 8 && game.IsInTutorial && Guide.Step?.TutorialId == lesson; i++)
        {
            // Even turns tap. Turns 1 and 5 drag from the hand's own start if there is a hand, and
            // turns 3 and 7 from a random point.
            if (i % 2 == 0)
                game.Tap(Anywhere());
            else
                game.Drag(i % 4 == 1 && game.Hand is { } hand ? hand.From : Anywhere(), Anywhere());
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
    }

    private static void ClosePopups(GameDriver game)
    {
        while (game.TryWaitUntil(() => SceneTree.Find<ViewEntity>() is not null, 1))
        {
            game.Tap("Close");
            // Lets the closing popup go before the next search, which would otherwise find it
            // again.
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Checks that the player can see and reach what the hand points at: the topmost hit lies under
    /// a lifted part, the hole in the dimmed screen covers the targets, and the text box keeps away
    /// from them. Needs a hand to be showing.
    /// </summary>
    private static void AssertClear(GameDriver game)
    {
        game.Wait(0.5f);
        var hand = game.Hand!.Value;
        var hit = Pointer.TopHitAt(hand.From)!;
        Assert.Contains(SceneTree.Root.Tree().Where(Guide.SiblingIndexModifier.IsLifted), hit.IsUnder);
        var (focus, box) = (Guide.ScreenFocus.Material, Guide.InfoBox.Object.WorldRect);
        var point = focus.GetVector(ScreenFocusBehaviour.FocalPoint);
        // The material keeps the focal point measured from the top left and the radius as a share
        // of the screen's width, so both are turned into screen units first.
        var (hole, radius) = (Screen.FromTopLeft(point.X, point.Y), focus.GetFloat(ScreenFocusBehaviour.Radius) * Screen.Width);
        // When the hand points at the Got it button, the lesson is about whatever the hole shows,
        // so the hole's centre is checked instead. A tap has no end point, so its start is used
        // twice.
        Vector2[] targets = hand.From == game.Reachable("Got it")?.Position ? [hole] : [hand.From, hand.To ?? hand.From];
        Assert.All(targets, target =>
        {
            Assert.InRange(Vector2.Distance(hole, target), 0, radius);
            Assert.False(box.Grow(Theme.SmallestTapTarget).Contains(target), $"The box is over the target of {hand}");
        });
    }

    /// <summary>
    /// Goes through what a lesson may take hold of and must give back: merge-only mode, the focus
    /// and text box, input blockers, lifted parts, queued flows and the merge hint.
    /// </summary>
    private static void AssertNothingIsHeld(GameDriver game)
    {
        var table = TableController.Required;
        Assert.False(game.IsInTutorial || table.MergeOnlyMode || Guide.ScreenFocus.IsRunning || Guide.InfoBox.IsRunning);
        Assert.Empty(SceneTree.FindAll<InverseEntity>());
        Assert.DoesNotContain(SceneTree.Root.Tree(), Guide.SiblingIndexModifier.IsLifted);
        Assert.DoesNotContain(TutorialIds.All, FlowActionQueueController.Required.IsFlowActive);
        Assert.True(MergeHintBehaviour.Required.Enabled);
        // Dusty items are left out of the check. The others must have their freedoms back and sit
        // in the table's own container, not where a lesson may have lifted them.
        Assert.All(table.GetItems<ItemEntity>().Where(item => item.Data.StateType != ItemState.Dusty), item =>
        {
            Assert.True(item is { CanMove: true, CanMerge: true, CanStash: true, Drag.Enabled: true }, item.Name);
            Assert.Same(table.ItemContainer, item.Object.Parent);
        });
    }
}
