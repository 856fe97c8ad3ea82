/*
 * Drives the map page as a player would: scrolling its strip of chapters, sending the wizard to
 * stages, opening the chapter list and replaying finished stories. OnMap starts the game on the
 * board with a given story cursor and opens the map, and Replaying goes on from there into a
 * replay. Several tests send input while a page, list or animation is still moving, so the
 * presence or absence of a wait between two gestures is part of what they test. AssertRealStory
 * checks after a replay that the player's own progress is untouched and can still advance.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Map.Transitions;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress.Map;

public sealed class MapTests
{
    /// <summary>
    /// A drag from High to Low covers 600 units and moves the strip on towards later chapters.
    /// </summary>
    private static readonly Vector2 Low = new(900, 700);
    private static readonly Vector2 High = new(900, 1300);

    private static MapElement Map => MapElement.Required;
    private static MapScrollBehaviour Scroll => Map.ScrollBehaviour;
    private static StoryBehaviour Story => SceneTree.FindAll<StoryBehaviour>().Single();

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(4, 4)]
    public void The_strip_ends_two_chapters_ahead_and_keeps_its_points_and_wizard_in_place(int chapter, int shown)
    {
        using var game = OnMap(chapter, 2);

        // More drags than the strip needs, so that it comes to rest against its end.
        for (var drag = 0; drag < 12; drag++)
            game.Drag(High, Low);
        // A chapter is one screen high and the position is that of the first visible one, so three
        // chapters end at two screens.
        Assert.Equal((shown - 1) * Screen.Height, Scroll.Position);
        // Three chapter elements with four points each are found even where the strip covers four
        // chapters, so an element cannot be taken to stand for one fixed chapter.
        Assert.Equal(3, SceneTree.FindAll<ChapterElement>().Count);
        Assert.Equal(12, SceneTree.FindAll<StoryMapPointElement>().Count);
        Assert.All(Map.StoryPoints, point => Assert.Equal(point.Index.IsBiggerThan(new(chapter, 2)), point.IsLocked));

        // Brings the player's chapter back into view after the drags, so that the wizard can be
        // compared with the point it belongs to.
        Scroll.FocusToChapter(chapter, 0);
        Assert.InRange(Vector2.Distance(Map.PointOf(new(chapter, 2)).Object.Position, Map.Wizard.Object.Position), 0, 1);
    }

    [Fact]
    public void A_flick_glides_and_the_wheel_steps_until_a_transition_takes_over()
    {
        using var game = OnMap(2, 2);
        var start = Scroll.Position;
        Map.Get<DragNotifierBehaviour>()!.HandleWheel(1);
        game.Wait(1);
        Assert.Equal(start + 240, Scroll.Position, 0.1);

        game.Drag(High, Low);
        var released = Scroll.Position;
        // Kept short, because the glide must still be running when the transition starts;
        // otherwise the check that it stops would prove nothing.
        game.Wait(0.1f);
        Assert.True(Scroll.Position > released + 50);

        Map.Require<MapStoryAnimationBehaviour>().UpdateState(AppData.Instance.StoryState with { Passed = true });
        var stopped = Scroll.Position;
        game.Wait(0.5f);
        Assert.Equal(stopped, Scroll.Position);
    }

    [Fact]
    public void A_tap_teleports_to_an_open_stage_only_and_the_play_button_follows()
    {
        using var game = OnMap(1, 2);

        // Stage 1-3 lies beyond the player's 1-2, so the tap must change nothing and the button
        // still offers level 2.
        game.Tap("Stage 1-3");
        game.Wait(1);
        Assert.True(game.Shows("Level 2"));
        game.Tap("Stage 1-1");
        game.Wait(1);

        Assert.True(game.Shows("Level 1"));
        game.Tap("Play");
        game.WaitUntil(() => MapElement.Existing is null);
        // Playing an earlier stage selects its level only; the story cursor stays at 1-2.
        Assert.Equal(new(1, 1), ChapterLevelManager.Required.CurrentLevel.Level);
        Assert.Equal(new(1, 2), AppData.Instance.StoryState.Level);
    }

    [Fact]
    public void A_wizard_left_in_mid_teleport_is_whole_when_the_map_next_opens()
    {
        using var game = OnMap(2, 2);
        game.Tap("Stage 2-1");
        // No wait comes before this tap, so the page is left while the teleport is still playing.
        game.Tap("Board");
        game.Wait(1);

        game.OpenMap();

        Assert.Equal(new(2, 2), Map.Wizard.Index);
        Assert.All(Map.Wizard.Object.Children, part => Assert.Equal(Vector2.One, part.Scale));
    }

    [Fact]
    public void An_idle_map_allocates_nothing()
    {
        using var game = OnMap(3, 2);
        // Lets the opening animations and first-time allocations finish before the count begins.
        game.Wait(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);

        // 1024 bytes over 120 frames is under 9 bytes a frame, so even one small object allocated
        // in each frame would fail. The counter covers the calling thread, on which the steps run.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    [Fact]
    public void A_map_that_is_sliding_away_cannot_open_the_chapter_list_over_the_board()
    {
        using var game = OnMap(1, 3);
        var chapters = game.Reachable("Chapters")!;

        game.Tap("Board");
        // Taps the place of the button found earlier instead of its name, since the sliding page
        // may no longer count it as reachable.
        game.Tap(chapters.ScreenPoint());
        game.Wait(0.5f);

        Assert.Null(game.Reachable("Chapter 1"));
        Assert.NotNull(game.OpenMap().Reachable("Chapters"));
    }

    [Fact]
    public void The_page_tabs_take_no_tap_while_the_story_slides_in()
    {
        using var game = new PreparedSave().AtStage(1, 3).Start(SceneNames.Board);
        // The story pages are not on screen while the board is, hence the search among inactive
        // objects.
        var pages = SceneTree.Find<CarouselBehaviour>(includeInactive: true)!;
        var mapTab = SceneTree.Root.Tree().First(found => found.Name == "MapTab");

        game.Tap("Story");
        game.Step(2);

        // Pressed and let go at once, before the sliding tab can move from under the finger.
        var point = mapTab.ScreenPoint();
        Pointer.Press(point);
        Pointer.Release(point);
        game.Wait(0.5f);
        Assert.Equal(StoryPages.Story, pages.CurrentIndex);

        // The same tab has to work once the slide is over, which shows that the block is lifted
        // again.
        game.Tap("MapTab");
        game.Wait(0.5f);
        Assert.Equal(StoryPages.Map, pages.CurrentIndex);
    }

    [Fact]
    public void The_chapter_list_follows_the_cursor_and_leads_to_open_chapters_only()
    {
        using var game = OnMap(1, 3);
        game.Tap("Chapters");
        game.Wait(0.5f);
        // Chapter 2 is still locked, so the tap must leave the list open, with the cursor at stage
        // 3 of 4 in chapter 1.
        game.Tap("Chapter 2");
        game.Wait(0.5f);
        Assert.True(game.Shows("3/4"));
        game.Tap("CloseChapters");
        game.Wait(0.5f);

        // Moves the cursor behind the map's back; the title and the list must both pick it up
        // without the map being reopened.
        AppData.Instance.StoryState = new() { Level = new(2, 1) };
        Assert.True(game.Shows("Chapter 2"));
        game.Tap("Chapters");
        game.Wait(0.5f);
        Assert.True(game.Shows("4/4") && game.Shows("1/4"));
        game.Tap("Chapter 2");
        game.Wait(0.5f);

        // Chapter 2 begins one screen along the strip.
        Assert.Equal(Screen.Height, Scroll.Position);
        Assert.NotNull(game.Reachable("Play"));
        game.Tap("Board");
        game.Wait(0.5f);
        Assert.False(Map.IsRunning);
    }

    // A tap or a turn of the wheel lands before the next frame, while the pages and the list are where the gesture before left them.
    [Theory]
    [InlineData(false, "Swipe", "Chapters")]
    [InlineData(false, "Wheel", "Chapters")]
    [InlineData(false, "StoryTab", "Chapters")]
    [InlineData(true, "Stage 1-1", "Chapters")]
    [InlineData(false, "Chapters", "Swipe")]
    [InlineData(false, "Chapters", "Wheel")]
    [InlineData(true, "Chapters", "Stage 1-1")]
    public void The_chapter_list_gives_way_to_a_page_turned_as_it_opens_and_keeps_its_way_back(
        bool watchingAgain, string first, string then)
    {
        using var game = OnMap(1, 2, steps: 2);
        if (watchingAgain)
            game.Tap("WatchAgain");
        // Read before either gesture, while the button is sure to be reachable; the wheel is
        // turned over this spot.
        var toggleSpot = game.Reachable("Chapters")!.ScreenPoint();

        foreach (var gesture in new[] { first, then })
        {
            switch (gesture)
            {
                case "Swipe":
                    Flick(game, from: new(500, 1000), by: new(-160, 0));
                    break;
                case "Wheel":
                    Pointer.TurnWheel(toggleSpot, -1);
                    break;
                default:
                    // Goes by what is visible, not by what is reachable, because a control that
                    // should refuse the tap must still receive it.
                    var point = SceneTree.Root.Tree().First(found => found.Name == gesture).ShownRect()!.Value.Center;
                    Pointer.Press(point);
                    Pointer.Release(point);
                    break;
            }
        }
        game.Wait(1);
        Assert.Null(game.Reachable("ChapterList"));
        Assert.NotNull(game.Reachable(watchingAgain ? "ReplayBack" : "Board"));

        game.Tap("MapTab");
        game.Tap("Chapters");
        game.Wait(0.5f);
        Assert.NotNull(game.Reachable("CloseChapters"));
    }

    [Theory]
    [InlineData("ReplayBack", 1.5f)]
    [InlineData("ReplayBack", 14)]
    [InlineData("MapTab", 14)]
    [InlineData("Board", 14)]
    public void Leaving_a_replay_by_any_way_restores_the_real_story(string exit, float afterSeconds)
    {
        using var game = Replaying("Stage 1-1");
        game.Wait(afterSeconds);
        // Proves that the replay is showing the story of stage 1-1, so that the restoration
        // checked below has something to undo.
        Assert.Equal("GardenGate", Story.Story?.Id);

        game.Tap(exit);
        game.Wait(3);
        // Leaving by Board ends outside the story pages, which need the board's own button to come
        // back; the other exits stay among the pages and use the tab.
        game.Tap(exit == "Board" ? "Story" : "StoryTab");
        game.Wait(1);

        AssertRealStory(game);
    }

    [Fact]
    public void A_replay_goes_on_from_stage_to_stage_and_ends_where_the_player_is()
    {
        // Stage 1-3 is not open to a player at 1-2, so this tap starts no replay and the next one
        // can still choose 1-1.
        using var game = Replaying("Stage 1-3");
        game.Wait(1);
        game.Tap("Stage 1-1");
        game.WaitUntil(() => game.Reachable("ReplayNext") is not null, 20);

        game.Tap("ReplayNext");
        // The replay moves on to 1-2, the player's own stage, and must end there by itself.
        game.WaitUntil(() => game.Reachable("ReplayBack") is null, 20);
        game.Wait(1);

        AssertRealStory(game);
    }

    private static void AssertRealStory(GameDriver game)
    {
        Assert.Equal(("HerbKitchen", 2), (Story.Story?.Id, Story.CurrentIteration));
        // Buying the third step shows that the page is live again, and that the replay has left
        // the saved cursor at 1-2 with two steps.
        game.BuyUpgrade();
        game.WatchUpgrade();
        Assert.Equal(new StoryState { Level = new(1, 2), CompletedSteps = 3 }, AppData.Instance.StoryState);
    }

    private static GameDriver Replaying(string stage)
    {
        var game = OnMap(1, 2, steps: 2);
        game.Tap("WatchAgain");
        game.Tap(stage);
        return game;
    }

    // Quick enough to turn a page, and let go before the page has moved on by a frame.
    private static void Flick(GameDriver game, Vector2 from, Vector2 by)
    {
        const int Moves = 4;
        Pointer.Press(from);
        for (var move = 1; move <= Moves; move++)
        {
            // Multiplied before dividing, so the last move lands exactly on the end: a flick of
            // -160 from 500 passes 460, 420, 380 and 340.
            Pointer.Move(from + by * move / Moves);
            game.Step();
        }
        Pointer.Release(from + by);
    }

    private static GameDriver OnMap(int chapter, int stage, int steps = 0) =>
        new PreparedSave().AtStage(chapter, stage, steps).Wealthy().Start(SceneNames.Board).OpenMap();
}
