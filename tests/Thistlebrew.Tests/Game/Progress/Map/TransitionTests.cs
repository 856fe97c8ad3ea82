/*
 * Drives the running game through its screen and checks the way from a finished stage over the map
 * to the next one. Most tests take their game from Finished, tap NextStage, and let
 * WatchTransition play the walk to its end or interrupt it on purpose. The outcome is read from
 * the saved StoryState and from the wizard on the map, so the two must agree about the stage.
 * Several tests then buy an upgrade, because a stage that is reached but takes no purchase would
 * still leave the player stuck.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Map.Transitions;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Scenes.Map;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress.Map;

public sealed class TransitionTests
{
    /// <summary>
    /// Looked up on each read, so an assertion after a restart asks the game that runs now instead
    /// of a state kept from before.
    /// </summary>
    private static StoryState Cursor => AppData.Instance.StoryState;
    private static WizardElement Wizard => MapElement.Required.Wizard;
    /// <summary>
    /// A dragon counts only while it runs and has a wizard, so a stopped or unattached one does not
    /// disturb the expected count of one.
    /// </summary>
    private static int Dragons =>
        SceneTree.FindAll<DragonElement>().Count(dragon => dragon.IsRunning && dragon.Wizard is not null);

    /// <summary>
    /// Stage 4 ends a chapter, so 1-4 leads to 2-1 and 3-4 to 4-1, while the other rows stay inside
    /// their chapter. The last number is what WatchTransition must return. The row from 2-2 to 2-3
    /// expects 0, which shows that a card does not come with every walk.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2, 1)]
    [InlineData(1, 4, 2, 1, 1)]
    [InlineData(2, 2, 2, 3, 0)]
    [InlineData(2, 3, 2, 4, 1)]
    [InlineData(3, 4, 4, 1, 1)]
    public void A_finished_stage_leads_over_the_map_to_the_next_upgrade(
        int chapter, int stage, int toChapter, int toStage, int cards)
    {
        using var game = Finished(chapter, stage);
        game.Tap("NextStage");

        Assert.Equal(cards, game.WatchTransition());
        // The whole state is compared, so what is left out here must have its default: neither the
        // old step count nor the Passed flag may be carried over.
        Assert.Equal(new StoryState { Level = new(toChapter, toStage) }, Cursor);
        Assert.Equal(Cursor.Level, Wizard.Index);
        // The index alone could be right while the figure stands elsewhere, so its place is
        // checked too, with one unit of tolerance.
        Assert.InRange(Vector2.Distance(MapElement.Required.PointOf(Cursor.Level).Object.Position, Wizard.Object.Position), 0, 1);
        Assert.False(MapElement.Required.PointOf(Cursor.Level).IsLocked);
        game.BuyUpgrade();
        Assert.Equal(1, Cursor.CompletedSteps);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void Only_the_first_walk_has_its_way_drawn_by_a_hand_which_goes_as_the_wizard_sets_off(int stage, bool drawn)
    {
        using var game = Finished(1, stage);
        game.Tap("NextStage");
        game.WaitUntil(() => game.Reachable("Onwards") is not null, 10);
        game.Tap("Onwards");

        var upTheRoad = false;
        game.WaitUntil(() =>
        {
            // Gathered with |= on every poll, because the hand may be gone again by the time the
            // wait ends. Without a hand the comparison is with null and gives false, which is what
            // the row for stage 4 relies on.
            upTheRoad |= SceneTree.Find<PathTrackerTutorialHand>()?.Hand.Position.Y > Wizard.Object.Position.Y + 100;
            return Wizard.WalkingBehaviour.Enabled;
        }, 10);

        Assert.Equal(drawn, upTheRoad);
        // The wait ends as soon as walking is enabled, so the hand has to be gone by then and not
        // some time later.
        Assert.Null(SceneTree.Find<PathTrackerTutorialHand>());
    }

    /// <summary>
    /// Four moments, each with an orderly restart and with a kill, make eight cases.
    /// </summary>
    public static TheoryData<string, bool> Moments =>
        new MatrixTheoryData<string, bool>(["lap", "card", "walk", "arrival"], [true, false]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_transition_that_is_cut_short_moves_on_exactly_one_stage_with_one_dragon(string moment, bool killed)
    {
        using var game = Finished(2, 3);
        game.Tap("NextStage");
        game.Wait(2);
        // The moments build on each other: "lap" stops after the two seconds above, "card" goes on
        // until Onwards can be tapped, and "walk" and "arrival" also tap it.
        if (moment != "lap")
            game.WaitUntil(() => game.Reachable("Onwards") is not null, 10);
        if (moment is "walk" or "arrival")
        {
            game.Tap("Onwards");
            game.WaitUntil(() => Wizard.WalkingBehaviour.Enabled, 5);
            game.Wait(1);
            Assert.Null(game.Reachable("Play"));
        }
        // Cuts in as soon as the state names 2-4, which is the narrow moment when the story has
        // moved on but the transition may still be running.
        if (moment == "arrival")
            game.WaitUntil(() => Cursor.Level == new IntVector(2, 4), 5);

        if (killed)
            game.KillAndRestart();
        else
            game.Restart();
        game.Wait(2);
        // Passed still being set means the interruption came before the move was kept, so the
        // transition is started again from NextStage. Otherwise the state is already on the next
        // stage and only the story page has to be opened. Both ways must end on 2-4, neither
        // skipping a stage nor repeating one.
        if (Cursor.Passed)
        {
            game.Tap("NextStage");
            game.WatchTransition();
        }
        else
        {
            game.Tap("Story");
        }

        game.BuyUpgrade();
        Assert.Equal(new StoryState { Level = new(2, 4), CompletedSteps = 1 }, Cursor);
        Assert.Equal(1, Dragons);
    }

    // The first stage shows no map tab, so a walk cut short there would leave its finished page with no way on.
    [Fact]
    public void A_player_who_hammers_the_board_button_through_the_first_walk_still_arrives_at_the_second_stage()
    {
        using var game = Finished(1, 1);
        // The object is kept at the start, so that its screen point can be tapped later without
        // asking whether the button is reachable.
        var board = SceneTree.FindAll<Button>().Single(button => button.Object.Name == "Board").Object;
        game.Tap("NextStage");

        var transition = MapElement.Required.Require<MapStoryAnimationBehaviour>();
        for (var taps = 0; transition.IsPlaying; taps++)
        {
            // Bounds the loop: with 0.1 seconds of waiting per round, a transition that never ends
            // fails after about ten seconds instead of hanging the run.
            Assert.InRange(taps, 0, 100);
            // Onwards takes precedence whenever it can be reached, since the transition waits for
            // that tap; every other tap goes to the board button.
            game.Tap((game.Reachable("Onwards") ?? board).ScreenPoint());
            game.Wait(0.1f);
        }

        Assert.Equal(new StoryState { Level = new(1, 2) }, Cursor);
        Assert.False(FlowActionQueueController.Required.IsFlowActive(StoryFlows.Complete));
        game.BuyUpgrade();
        Assert.Equal(1, Cursor.CompletedSteps);
    }

    // The chapter list stands above the blocker that holds the map still, so a pick from it can scroll the strip mid-way.
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void A_transition_goes_on_when_the_strip_is_scrolled_to_another_chapter(float after)
    {
        using var game = Finished(4, 1);
        game.Tap("NextStage");
        var transition = MapElement.Required.Require<MapStoryAnimationBehaviour>();
        // The delay of each row is counted from the moment the transition plays, so 0 scrolls
        // right at its start.
        game.WaitUntil(() => transition.IsPlaying, 5);
        game.Wait(after);

        MapElement.Required.ScrollBehaviour.FocusToChapter(1, 0);

        game.WatchTransition();
        Assert.Equal(new StoryState { Level = new(4, 2) }, Cursor);
        Assert.Equal(Cursor.Level, Wizard.Index);
    }

    [Fact]
    public void A_player_who_quits_on_a_chapters_card_is_shown_it_again()
    {
        using var game = Finished(1, 4);
        game.Tap("NextStage");
        game.WaitUntil(() => game.Reachable("Onwards") is not null, 10);

        // The restart comes while the card is up and Onwards is untouched. The stage must
        // therefore still count as finished, offer NextStage again and show its one card anew.
        game.Restart();
        game.Wait(2);
        game.Tap("NextStage");

        Assert.Equal(1, game.WatchTransition());
        Assert.Equal(new StoryState { Level = new(2, 1) }, Cursor);
    }

    [Fact]
    public void The_dragon_stays_with_the_wizard_when_its_page_is_handed_to_another_chapter()
    {
        using var game = Finished(2, 3);
        game.Tap("NextStage");
        game.WatchTransition();
        game.Tap("MapTab");
        game.Wait(1);

        // The strip goes away from the wizard's chapter and ends on chapter 2 again, where the
        // walk from 2-3 has left the wizard on 2-4.
        foreach (var chapter in (int[])[4, 1, 2])
            MapElement.Required.ScrollBehaviour.FocusToChapter(chapter, 0);
        game.Step();

        var dragon = Assert.Single(SceneTree.FindAll<DragonElement>(), dragon => dragon.IsRunning);
        // The lower bound keeps the dragon from standing on top of the wizard, and the upper one
        // from being left behind where its page used to be.
        Assert.InRange(Vector2.Distance(dragon.Object.Position, Wizard.Object.Position), 100, 300);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_stage_has_no_walk_and_leaves_the_map_playable(bool watched)
    {
        // Stage 4-4 is the end of the story, so Passed stays set with nowhere to go. The two rows
        // differ in whether the ending was watched, and in the step count that goes with it.
        var end = new StoryState { Level = new(4, 4), Passed = true, EndingAnimationWatched = watched };
        end.CompletedSteps = watched ? 5 : 0;
        using var game = new PreparedSave().With(StatKeys.StoryState, end).Start(SceneNames.Board).OpenMap();

        game.Tap("Stage 4-3");
        game.Wait(1);
        game.Tap("Board");

        // Visiting an earlier stage moves only the figure: the wizard stands on 4-3 while the
        // saved state must remain exactly as it was.
        Assert.Equal(new(4, 3), Wizard.Index);
        Assert.Equal(end, Cursor);
    }

    [Fact]
    public void A_scene_that_opens_on_the_map_goes_on_to_the_story_of_the_next_stage()
    {
        var passed = new StoryState { Level = new(1, 2), Passed = true };
        using var game = new PreparedSave().With(StatKeys.StoryState, passed).Start();
        game.Tap("Map");
        game.WaitForBoard().WatchTransition();
        // Shopfront is the story of stage 1-3, the one after the passed 1-2.
        Assert.Equal("Shopfront", SceneTree.Find<StoryBehaviour>()?.Story?.Id);
    }

    [Fact]
    public void A_stage_won_in_the_lab_is_left_when_the_scene_opens_on_the_map()
    {
        var won = new StoryState { Level = new(1, 2), Passed = true };
        using var game = new PreparedSave().With(StatKeys.StoryState, won).Wealthy().Start();
        MapScreen.Open();
        // The map is not there at once after opening, so Existing is polled until it is no longer
        // null before anything relies on it.
        game.WaitUntil(() => MapElement.Existing is not null);
        game.Wait(0.5f);

        game.WatchTransition();
        game.BuyUpgrade();

        Assert.Equal(new StoryState { Level = new(1, 3), CompletedSteps = 1 }, Cursor);
    }

    /// <summary>
    /// Five steps are a whole stage, so the game opens with the stage's end pending. The wait gives
    /// the page time to come in before a test taps it. The caller owns the driver and has to
    /// dispose of it.
    /// </summary>
    private static GameDriver Finished(int chapter, int stage)
    {
        var game = new PreparedSave().AtStage(chapter, stage, steps: 5).Wealthy().Start(SceneNames.Board);
        game.FrameSeconds = 1 / 30f;
        game.Wait(1.5f);
        return game;
    }
}
