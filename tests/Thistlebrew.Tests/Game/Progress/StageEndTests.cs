using Thistlebrew.Engine.Input;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress;

/// <summary>The popup of a finished stage, which waits for the story's page and for any popup in front of it.</summary>
public sealed class StageEndTests
{
    private static AppData Data => AppData.Instance;

    // The gift is opened in the workshop's first frames, before the finished stage has begun to hold the page.
    [Fact]
    public void A_gift_opened_as_the_workshop_comes_in_takes_its_tap_and_the_finished_stage_follows()
    {
        using var game = new PreparedSave().Regular(session: 2).AtStage(1, 4, steps: 5).Wealthy().Start();
        game.Tap("Workshop");
        game.WaitUntil(() => game.Reachable("OpenDailyGift") is not null);
        var gift = game.Reachable("OpenDailyGift")!.ScreenPoint();
        Pointer.Press(gift);
        Pointer.Release(gift);

        game.Tap("TakeDailyGift");
        GoOnTo(game, new(2, 1));
    }

    // As a lesson that leads to the board does: it comes between the last step and the stage's end, and lets go on the tap.
    [Fact]
    public void A_stage_whose_end_has_its_turn_as_the_story_slides_away_waits_for_the_page_and_leaves_the_board_free()
    {
        using var game = new PreparedSave().Regular().WithoutGifts().AtStage(1, 2, steps: 4).Wealthy().StartOnStory();
        var flows = FlowActionQueueController.Required;
        game.BuyUpgrade();
        game.WaitUntil(() => flows.IsFlowActive(StoryFlows.Upgrade));
        flows.CreateFlow("Lesson");
        game.WaitUntil(() => flows.IsFlowActive(StoryFlows.Complete) && !flows.IsFlowActive(StoryFlows.Upgrade));
        game.Tap("Board");
        flows.MarkFlowToComplete("Lesson");
        game.Wait(3);
        game.Tap("SpecialOffer");
        game.Tap("Close");

        game.Tap("Story");
        GoOnTo(game, new(1, 3));
        game.Tap("Board");
        game.WaitUntil(() => game.Reachable("Story") is not null);
    }

    private static void GoOnTo(GameDriver game, IntVector next)
    {
        game.Tap("NextStage");
        game.WatchTransition();
        Assert.Equal((next, 0), (Data.StoryState.Level, Data.StoryState.CompletedSteps));
        Assert.False(FlowActionQueueController.Required.IsFlowActive(StoryFlows.Complete));
    }
}
