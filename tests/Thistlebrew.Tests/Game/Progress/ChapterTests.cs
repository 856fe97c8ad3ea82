/*
 * Checks the chapter tables and the rules that depend on story progress: the order of stages,
 * repair of a stored cursor, price shifting, and locks that open by stage or level. Most tests
 * need only the root objects, not a board, and reach the data through the static ChapterController
 * or AppData. Gates are placed in the scene first and then driven by changing the state they
 * listen to.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Story.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress;

public sealed class ChapterTests
{
    private static ChapterController Controller => ChapterController.Required;

    [Fact]
    public void The_stages_follow_one_another_through_the_chapters()
    {
        using var game = TestGame.RootsOnly();
        List<IntVector> walked = [new(1, 1)];
        // The walk ends when there is no next stage. With four chapters of four stages the numbers
        // run from 1 to 16, so stage (2, 1) is number 5.
        while (Controller.TryGetNextLevelIndex(walked[^1], out var next))
            walked.Add(next);

        Assert.Equal(Enumerable.Range(1, 16), walked.Select(Controller.LevelIndexToNumber));
        Assert.Equal([new(1, 4), new(2, 4), new(3, 4), new(4, 4)], walked.Where(Controller.IsFinalStage));
        Assert.All(walked.Zip(walked.Skip(1)), pair => Assert.True(pair.Second.IsBiggerThan(pair.First)));
    }

    [Fact]
    public void Every_upgrade_has_its_text_and_level_ten_comes_by_the_end_of_chapter_two()
    {
        using var game = TestGame.RootsOnly();
        var chapters = Controller.Chapters.Chapters;
        var keys = chapters.SelectMany(chapter => chapter.Stories).SelectMany(story =>
            story.Upgrades.Select(step => step.TitleText).Append(story.SceneId).Append(story.CompleteScreen.Caption));
        var firstTwo = chapters[..2].SelectMany(chapter => chapter.Stories).SelectMany(story => story.Upgrades);

        // A text that still contains its own key counts as missing.
        Assert.All(keys, key => Assert.DoesNotContain(key, LocalizationController.GetText(key), StringComparison.Ordinal));
        Assert.True(firstTwo.Sum(step => step.Experience) >= 900);
    }

    /// <summary>
    /// A chapter below the range goes to the very first stage and one above it to the very last,
    /// whatever stage was stored; within a valid chapter only the stage is clamped. Steps are
    /// limited separately, so -1 becomes 0 and 99 becomes 5, while 2 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, 1, 1, 2)]
    [InlineData(2, 9, -1, 2, 4, 0)]
    [InlineData(7, 1, 99, 4, 4, 5)]
    public void A_cursor_outside_the_chapters_moves_to_the_nearest_stage(int x, int y, int steps, int toX, int toY, int toSteps)
    {
        using var game = TestGame.RootsOnly(new PreparedSave().AtStage(x, y, steps));
        Assert.Equal(new() { Level = new(toX, toY), CompletedSteps = toSteps }, AppData.Instance.StoryState);
    }

    [Theory]
    [InlineData("\"coins\": 10,", "\"coins\": 0,", "GardenGate_1")]
    [InlineData("\"Energy_2\"", "\"Energy_9\"", "Energy_9")]
    [InlineData("\"upgrades\": [", "\"upgrades\": [{\"coins\": 1, \"experience\": 1},", "GardenGate")]
    public void A_bad_table_names_its_entry(string good, string bad, string entry)
    {
        using var game = TestGame.RootsOnly();
        // If the table no longer contains the text to be replaced, the JSON stays sound, nothing
        // is thrown and the test fails instead of passing unnoticed.
        var json = ContentFolder.Read("data/chapters.json").Replace(good, bad, StringComparison.Ordinal);
        var failure = Assert.Throws<ContentException>(() => ChapterTables.Parse(json));
        Assert.Contains(entry, failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The array gives, for positions 3 to 6 counted from zero, the old position each price comes
    /// from. With amount 2, position 4 takes the price of 6 and position 5 that of 7, while
    /// position 3 lies before the start and keeps its own.
    /// </summary>
    [Theory]
    [InlineData(2, false, new[] { 3, 6, 7, 8 })]
    [InlineData(1, true, new[] { 3, 4, 4, 5 })]
    [InlineData(-1, false, new[] { 2, 3, 5, 6 })]
    public void Prices_shift_along_a_chapter_and_across_its_stages(int amount, bool forward, int[] fourthToSeventh)
    {
        using var game = TestGame.RootsOnly();
        var chapter = Controller.Chapters.Chapters[0];
        // This is a lazy query that reads the costs anew each time it is enumerated. The copy in
        // before must therefore be made ahead of the shift, and the last line then sees the
        // shifted prices.
        var prices = chapter.Stories.SelectMany(story => story.Upgrades).Select(step => step.Cost.ConstCostItems[0].Count);
        var before = prices.ToArray();
        chapter.ShiftStoryDataBackward((0, 4), amount, forward);

        Assert.Equal(fourthToSeventh.Select(index => before[index]), prices.Take(3..7));
    }

    /// <summary>
    /// Five steps on an earlier stage do not open the gate, although only two are required. On the
    /// required stage the steps decide, and a later stage opens it even with none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 5, false)]
    [InlineData(1, 3, 1, false)]
    [InlineData(1, 3, 2, true)]
    [InlineData(2, 1, 0, true)]
    public void A_story_gate_counts_steps_only_on_its_own_stage(int chapter, int stage, int steps, bool open)
    {
        using var game = TestGame.RootsOnly();
        var target = new Entity().AsObject();
        SceneTree.Scene.Place(
            target.With(new UnlockByStoryState { Target = target, RequiredStage = new(1, 3), RequiredSteps = 2 }));
        AppData.Instance.StoryState = new() { Level = new(chapter, stage), CompletedSteps = steps };

        Assert.Equal(open, target.Enabled);
    }

    [Fact]
    public void A_level_lock_opens_at_its_tuned_level_and_never_shuts_again()
    {
        using var game = TestGame.RootsOnly();
        var feature = new Entity().AsObject();
        var key = ConfigKeys.BubbleFeatureUnlockLevel;
        SceneTree.Scene.Place(
            feature.With(new LevelLockBehaviour { Feature = feature, StatKey = StatKeys.Level, UnlockLevelKey = key }));
        // The unlock level comes from the configuration, so levels are tried only once that is
        // loaded.
        game.WaitUntil(() => RemoteConfigController.IsInitialized);

        // The order matters, because all three levels act on the same lock: 9 leaves it shut, 10
        // opens it, and falling back to 1 must not shut it.
        foreach (var (level, open) in new[] { (9, false), (10, true), (1, true) })
        {
            AppData.Stat<IntStat>(StatKeys.Level).Value = level;
            Assert.Equal(open, feature.Enabled);
        }
    }
}
