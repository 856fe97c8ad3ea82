/*
 * Buys a story step, forces the page over to the board at a chosen moment of it, comes back, and
 * checks that the step was made once and that the story can go on. PrepareFor picks a save whose
 * next step is of the wanted kind, and events of the story view mark the point from which the
 * delay is counted. TurnToTheBoard samples IsUnderway in each frame of the slide, which proves
 * that the page really went during the moment named by the case. A change to the animation timings
 * can therefore fail a case without the story being broken.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress;

/// <summary>A bought step whose page is turned away at some moment of it, as a tap in a gap of the blocker could do.</summary>
public sealed class HiddenStepTests
{
    /// <summary>
    /// The kinds differ in how the change shows: a reveal puts a new picture on an item, while the
    /// others bring an item in. The last step also ends its stage.
    /// </summary>
    public enum Step { Reveal, Spawn, LastOfTheStage }

    /// <summary>What a moment is counted from.</summary>
    public enum Since { Payment, SceneChanging, StageEnding }

    private static AppData Data => AppData.Instance;
    private static StoryBehaviour View => SceneTree.FindAll<StoryBehaviour>().Single();
    private static FlowActionQueueController Flows => FlowActionQueueController.Required;
    /// <summary>
    /// Looked up in the whole tree, because the panel is also asked for after it has become
    /// inactive.
    /// </summary>
    private static SceneObject StoryPanel => SceneTree.Root.Tree().Single(found => found.Name == "StoryPanel");

    // Each moment is when the page is gone. The page slides away in 0.3 s, its turn having begun when nothing could stop it.
    [Theory]
    [InlineData(Step.Reveal, Since.Payment, 0.35f, "the buy's delay")]
    [InlineData(Step.Reveal, Since.Payment, 0.7f, "the reward's flight")]
    [InlineData(Step.Reveal, Since.SceneChanging, 0.4f, "the reveal's delay")]
    [InlineData(Step.Reveal, Since.SceneChanging, 1.4f, "the reveal")]
    [InlineData(Step.Reveal, Since.SceneChanging, 2.6f, "the hold")]
    [InlineData(Step.Spawn, Since.Payment, 0.35f, "the buy's delay")]
    [InlineData(Step.Spawn, Since.SceneChanging, 0.4f, "the particle")]
    [InlineData(Step.Spawn, Since.SceneChanging, 1.2f, "the show")]
    [InlineData(Step.Spawn, Since.SceneChanging, 1.9f, "the hold")]
    [InlineData(Step.LastOfTheStage, Since.SceneChanging, 0.4f, "the particle")]
    [InlineData(Step.LastOfTheStage, Since.SceneChanging, 1.2f, "the show")]
    [InlineData(Step.LastOfTheStage, Since.SceneChanging, 1.9f, "the hold")]
    [InlineData(Step.LastOfTheStage, Since.StageEnding, 0.8f, "the end's delay")]
    [InlineData(Step.LastOfTheStage, Since.StageEnding, 1.7f, "the end's popup")]
    public void A_step_whose_page_goes_at_any_moment_is_made_once_and_lets_the_story_go_on(
        Step kind, Since since, float goneAt, string during)
    {
        using var game = PrepareFor(kind);
        var (stage, steps) = (View.Story!, Data.StoryState.CompletedSteps);
        // CompletedSteps counts the steps already bought, so as an index it gives the next one to
        // buy. It has to be read before the purchase raises it.
        var step = stage.Upgrades[steps];
        var (playing, ending) = (false, false);
        // Subscribed before the purchase, so that neither event can pass unnoticed.
        View.StepPlaying += _ => playing = true;
        View.Completing += () => ending = true;

        game.BuyUpgrade();
        if (since == Since.SceneChanging)
            game.WaitUntil(() => playing);
        else if (since == Since.StageEnding)
            game.WaitUntil(() => ending);
        // The slide takes the last 0.3 s: for a page gone at 1.4 s, the turn begins 1.1 s after
        // the chosen event.
        game.Wait(goneAt - 0.3f);
        Assert.True(TurnToTheBoard(game, () => IsUnderway(step, during)), $"The page went after {during}");
        game.Wait(1);
        game.Tap("Story");

        game.WatchUpgrade();
        // The first number is what was paid for, the second what the page shows; they must agree
        // again after the interruption.
        Assert.Equal((steps + 1, steps + 1), (Data.StoryState.CompletedSteps, View.CurrentIteration));
        AssertMadeOnce(step);
        if (kind == Step.LastOfTheStage)
            GoOnToTheNextStage(game, stage);
        else
            Assert.True(game.TryWaitUntil(() => View.UpgradeBehaviour.Entity.IsActive, 2), "The next step has no handle");
        // A flow still queued here would be one that waits for the page that went away; the
        // message names those left.
        Assert.True(game.TryWaitUntil(() => Flows.IsIdle, 10), $"Flows wait: {string.Join(", ", Flows.QueuedFlowIds)}");
    }

    private static void GoOnToTheNextStage(GameDriver game, StoryDefinitionModel stage)
    {
        game.Tap("NextStage");
        game.WatchTransition();
        Assert.NotEqual(stage, View.Story);
        Assert.Equal(0, Data.StoryState.CompletedSteps);
    }

    private static GameDriver PrepareFor(Step kind)
    {
        var save = new PreparedSave().Regular().WithoutGifts().Wealthy().AtLevel(3);
        var atTheStep = kind switch
        {
            Step.Reveal => save.AtStage(1, 3, steps: 0),
            Step.Spawn => save.AtStage(1, 3, steps: 1),
            _ => save.AtStage(1, 2, steps: 4),
        };
        return atTheStep.StartOnStory();
    }

    // What the game shows of the moment: that it is the one the case is about.
    private static bool IsUnderway(StoryUpgradeDefinition step, string during)
    {
        // Single makes it a precondition that the tested step changes exactly one item.
        var (id, change) = step.UpgradeDefinition.Items.Single();
        var item = View.ItemContainer.AllBelow<StoryItemEntity>().FirstOrDefault(found => found.Id == id);
        // Payment moves the saved count on before the view follows: after buying the first step
        // CompletedSteps is 1 while CurrentIteration is still 0, and that gap is the buy's delay.
        // An item being shown has ActiveSelf set but IsActive not yet.
        return during switch
        {
            "the buy's delay" => View.CurrentIteration == Data.StoryState.CompletedSteps - 1,
            "the reward's flight" => Flows.QueuedFlowIds.FirstOrDefault() == StoryFlows.RewardShare,
            "the reveal's delay" => item?.Image.Material is null,
            "the reveal" => item?.Image.Material is not null,
            "the particle" => item is { ActiveSelf: false },
            "the show" => item is { ActiveSelf: true, IsActive: false },
            "the hold" => Flows.QueuedFlowIds.FirstOrDefault() == StoryFlows.Upgrade && IsMade(item, change.Animation),
            "the end's delay" => !View.StoryCompletePopup.ActiveSelf,
            "the end's popup" => View.StoryCompletePopup is { ActiveSelf: true, IsActive: false },
            _ => throw new ArgumentException(during),
        };
    }

    // The page goes as the board's button turns it, but past the blocker, as in the gap before it blocks.
    // Whether the moment was still underway in the last frame before the page went.
    private static bool TurnToTheBoard(GameDriver game, Func<bool> underway)
    {
        var board = SceneTree.Root.Tree().Single(found => found.Name == "BoardVisit");
        UISwitchManager.Required.Show(board);
        var wasUnderway = false;
        // The limit of 60 frames turns a page that never leaves into a failed assertion instead of
        // an endless loop.
        for (var frames = 0; StoryPanel.Active && frames < 60; frames++)
        {
            // Sampled before the step, so the last value kept comes from a frame in which the
            // panel was still active.
            wasUnderway = underway();
            game.Step();
        }
        Assert.False(StoryPanel.Active);
        return wasUnderway;
    }

    private static void AssertMadeOnce(StoryUpgradeDefinition step)
    {
        var (id, change) = step.UpgradeDefinition.Items.Single();
        var items = View.ItemContainer.AllBelow<StoryItemEntity>().Where(found => found.Id == id).ToList();
        Assert.Single(items);
        Assert.True(IsMade(items[0], change.Animation), $"{id} does not show its change");
    }

    /// <summary>
    /// A reveal counts as made only when its temporary material is gone and the new picture is in
    /// place. A missing item fails both branches.
    /// </summary>
    private static bool IsMade(StoryItemEntity? item, StoryItemUpgradeAnimationModel change) => change switch
    {
        StoryUpgradeAnimation_Reveal reveal =>
            item?.Image is { Material: null, Picture: { } picture } && picture.Address == reveal.NewSprite,
        _ => item is { IsActive: true },
    };
}
