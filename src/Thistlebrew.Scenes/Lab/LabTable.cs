/*
 * Loads the lab's menu tuning from a JSON table and checks it before anyone can read it. Current
 * does both on first use and keeps the result. The checks compare the table with the game's items
 * and chapters, so ItemFactoryController and ChapterController must be there before Current is
 * first read.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Stars;

namespace Thistlebrew.Scenes.Lab;

/// <summary>The tuning of everything around the lab's puzzles.</summary>
public sealed record LabTable
{
    private const string File = "data/lab-menus.json";

    /// <summary>
    /// The table is stored only after Checked returns; if a check throws, nothing is kept and the
    /// next read loads the file again.
    /// </summary>
    public static LabTable Current => field ??= ContentFolder.ReadTable<LabTable>(File).Checked();

    public required LevelRewardsModel LevelRewards { get; init; }
    public required LevelOrder[] LevelOrderSets { get; init; }

    /// <summary>The item that a lab offer pays for no star, one, two and three.</summary>
    public required string[] OfferRewards { get; init; }
    public required int LivesForCoins { get; init; }
    public required int LivesForAnAd { get; init; }

    /// <summary>The room behind each card of the level list.</summary>
    public required string[] ListBackdrops { get; init; }

    private static void Check(bool holds, string entry, string whatIsWrong) =>
        ContentException.ThrowUnless(holds, File, entry, whatIsWrong);

    private LabTable Checked()
    {
        var items = ItemFactoryController.Required.ItemsMetadata;
        // Stage numbers count from 1, so three stages give 1, 2, 3.
        var stages = Enumerable.Range(1, ChapterController.Required.Chapters.Stages.Count());
        // The pattern also fails when the rewards or the curve are null, so those are reported as
        // a bad entry too.
        Check(LevelRewards is { MaxRewardLevel: > 0, Curve.Keys.Length: > 0 }, "levelRewards", "it needs a level and a curve");
        // Needed apart from the next check, since All is true for an empty array.
        Check(LevelOrderSets.Length > 0, "levelOrderSets", "there is none");
        // Each layout is sorted and compared with the full run of numbers: for three stages 3, 1,
        // 2 passes, while 1, 2, 2 and 1, 2 fail.
        Check(LevelOrderSets.All(set => set.Layout.Order().SequenceEqual(stages)), "levelOrderSets", "list each stage once");
        Check(OfferRewards.Length == StarController.MostStars + 1, "offerRewards", "list one for 0, 1, 2 and 3 stars");
        foreach (var name in OfferRewards)
            Check(items.Find(name) is not null, "offerRewards", $"there is no item {name}");
        Check(LivesForCoins > 0 && LivesForAnAd > 0, "livesForCoins, livesForAnAd", "each must be above 0");
        Check(ListBackdrops.Length > 0, "listBackdrops", "there is none");
        return this;
    }
}
