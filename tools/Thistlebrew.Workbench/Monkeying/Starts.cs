/*
 * Draws what a run starts from: its options and the disk with its save. Every choice comes from
 * the Random passed in, so adding, dropping or reordering a draw changes what a seed plays from
 * there on. Save gives a new game in one case of five, a new game with a purse in another, and
 * Advanced in the other three. Advanced puts the story, figures, customers and board together, all
 * around one drawn stage and level.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Story.Tables;
using Thistlebrew.Scenes.Tutorial;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>What a run starts from: a new game, or a made-up player anywhere in the story, rich or poor.</summary>
internal static class Starts
{
    // Turns on the banner, interstitials and app-open ads, which the defaults leave off.
    private static readonly string SampleConfig = Path.Combine(AppContext.BaseDirectory, "remote-config.sample.json");

    /// <summary>
    /// Orders and the board's first two rows draw from this one list, so what is wanted is likely
    /// to lie there already.
    /// </summary>
    private static readonly string[] Goods = ["Herb_1", "Herb_3", "Potion_2", "Potion_3"];

    public static GameOptions Options(Random random) => new() { RemoteConfig = random.Happens(0.4f) ? SampleConfig : null };

    public static MemoryDisk Save(Random random, Tally tally)
    {
        var (name, save) = random.Next(5) switch
        {
            0 => ("new", null),
            1 => ("new with a purse", Comfortable(new PreparedSave().WithTutorials(), random)),
            _ => ("advanced", Advanced(random)),
        };
        tally.Note("starts", name);
        // A new game has no prepared save and gets an empty disk.
        return save?.ToDisk() ?? new();
    }

    private static PreparedSave Advanced(Random random)
    {
        var chapters = ChapterTables.Load();
        var (index, stage) = random.OneOf([.. chapters.Stages.Index()]);
        // The level follows the stage's place in the story: the first stage, index 0, gives 2 to
        // 7, and index 10 gives 12 to 17.
        var level = 2 + index + random.Next(6);
        // A value repeated in OneOf is drawn more often: energy is 0 in half of these saves, and
        // the claimed reward is a level behind in one of three.
        var save = new PreparedSave()
            .AtStage(stage.X, stage.Y, steps: random.Next(chapters.StoryAt(stage).Upgrades.Length))
            .WithLab(unlockedIndex: index, coins: random.OneOf(0, 500))
            .With(StatKeys.Level, level)
            .With(StatKeys.LastClaimedLevelRewardLvl, level - random.OneOf(0, 0, 1))
            .With(StatKeys.Experience, random.Next(100))
            .With(StatKeys.Energy, random.OneOf(0, 0, 5, 100))
            .With(StatKeys.FreeEnergyClaimCount, random.Next(4))
            .With(StatKeys.SessionCount, random.Next(10))
            .With(StatKeys.PreviousRateUsAskSession, -1)
            .With(StatKeys.PotionLabLevel, random.OneOf(1, random.Next(1, 20)))
            .With(LifeController.LivesKey, random.OneOf(0, 1, 100))
            .WithCustomers([.. Enumerable.Range(0, random.Next(5)).Select(_ => EasyCustomer(random))])
            .WithBoard(Board(random, level));
        // The result is dropped here and below, which relies on PreparedSave changing in place.
        if (random.Happens(0.4f))
            save.WithLabOffer(seconds: random.OneOf(20, 600, 600));
        if (random.Happens(0.5f))
            save.WithTutorials([.. TutorialIds.All.Except(TutorialIds.FirstMinutes)]);
        return random.Happens(0.5f) ? Comfortable(save, random) : save.WithPurse(random.Next(300), random.OneOf(0, 15, 500));
    }

    private static PreparedSave Comfortable(PreparedSave save, Random random) =>
        save.Wealthy().WithPurse(random.OneOf(700, 700, 4000), 50);

    // Several want the same goods, and have them from the start.
    private static Customer EasyCustomer(Random random) =>
        CustomerPlay.Ordering("Fox", coins: 40, [.. Enumerable.Range(0, random.Next(1, 3)).Select(_ => random.OneOf(Goods))]);

    // Two boxes to live on; the rest is drawn from a few kinds of item, so that there is plenty to merge.
    private static string[] Board(Random random, int level)
    {
        var families = ItemsTable.Parse(ContentFolder.Read(ItemsTable.File)).Items.ToList();
        // The twenty kinds are drawn once, up front, and cells then share them, which is what
        // makes twins. Levels run from 1 to the family's highest.
        var kinds = Enumerable.Range(0, 20).Select(_ => random.OneOf(families))
            .Select(family => BoardItem.NameOf(family.Key, random.Next(family.Value.MaxLevel) + 1)).ToList();
        // At 1 no cell in the middle rows stays empty, since Happens compares with a number below
        // 1.
        var share = random.OneOf(0.3f, 0.7f, 1f);
        return ["HerbBox_4", "PotionBox_3", .. Enumerable.Range(2, BoardGrid.Columns * BoardGrid.Rows - 2).Select(Cell)];

        // The two boxes take indexes 0 and 1, so cells start at 2. On a board of 7 by 9, for
        // example, 2 to 13 get goods, 14 to 55 get a kind or nothing, and 56 to 62 are covered or
        // locked one level above the player's.
        string Cell(int index) =>
            index >= BoardGrid.Columns * (BoardGrid.Rows - 1) ? $"{random.OneOf("dust", "sand", $"lock {level + 1}")} Herb_2"
            : index < BoardGrid.Columns * 2 ? random.OneOf(Goods)
            : random.Happens(share) ? random.OneOf(kinds) : "";
    }
}
