/*
 * Turns the chapters' JSON into a ChapterContainer, joining each stage's prices with its art.
 * Parse hands each row down through Chapter, Stage and Upgrade, and each level checks its row
 * before building from it, so bad content stops the load instead of yielding a partial container.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Scenes.Story.Tables;

/// <summary>Reads and checks the chapters: what each upgrade costs and gives, and what it mends in its stage's art.</summary>
public static class ChapterTables
{
    private const string File = "data/chapters.json";

    public static ChapterContainer Load() => Parse(ContentFolder.Read(File));

    public static ChapterContainer Parse(string json)
    {
        var rows = ContentFolder.ParseTable<ChapterRow[]>(File, json);
        ContentException.ThrowUnless(rows.Length > 0, File, "$", "there is no chapter");
        // Chapters are numbered from 1 in the order of the rows, so moving a row renumbers them.
        return new([.. rows.Select((row, index) => Chapter(row, index + 1))]);
    }

    private static ChapterDefinitionModel Chapter(ChapterRow row, int number)
    {
        ContentException.ThrowUnless(row.Stages.Length > 0, File, row.Id, "it has no stage");
        return new()
        {
            ChapterId = $"Chapter_{row.Id}",
            TitleAssetId = row.Id,
            ChapterNo = number,
            MapSprite = Picture.At($"map/{row.Id}").Address,
            Stories = Array.ConvertAll(row.Stages, Stage),
        };
    }

    private static StoryDefinitionModel Stage(StageRow row)
    {
        var art = StageArt.Read(row.Id);
        // Prices and art steps are matched by position, so the counts must agree.
        ContentException.ThrowUnless(
            row.Upgrades.Length == art.StepCount, File, row.Id, $"it must price the {art.StepCount} upgrades of its art");
        // Steps count from 0 in the art but from 1 in the ids: step 0 of a stage "mill" gets the
        // id mill_1 and the title key Upgrade_mill_1.
        return new()
        {
            Id = row.Id,
            SceneId = $"Stage_{row.Id}",
            DefaultItems = art.Shabby(),
            Upgrades = [.. row.Upgrades.Select((upgrade, step) => Upgrade(upgrade, $"{row.Id}_{step + 1}", art, step))],
            CompleteScreen = art.CompleteScreen($"Stage_{row.Id}_Complete"),
        };
    }

    private static StoryUpgradeDefinition Upgrade(UpgradeRow row, string id, StageArt art, int step)
    {
        ContentException.ThrowUnless(row is { Coins: > 0, Experience: > 0 }, File, id, "coins and experience must be above 0");
        // A repeated name is an amount: two of "a" and one of "b" become a times 2 and b times 1.
        // Without materials the cost is coins alone.
        var materials = (row.Materials ?? []).CountBy(name => RewardItems.OfBoard(name, File, id).Name)
            .Select(pair => new Item(pair.Key, pair.Value));
        return new()
        {
            TitleText = $"Upgrade_{id}",
            UpgradeDefinition = new(art.Change(step)),
            UpgradeHandleAnchoredPosition = art.PointOf(step),
            Cost = new() { ConstCostItems = [new(Currencies.Coin, row.Coins), .. materials] },
            Reward = row.Reward is null ? null : RewardItems.OfBoard(row.Reward, File, id),
            Experience = row.Experience,
        };
    }

    private sealed record ChapterRow(string Id, StageRow[] Stages);

    private sealed record StageRow(string Id, UpgradeRow[] Upgrades);

    /// <summary>
    /// Materials and Reward default to null, which Upgrade takes as none.
    /// </summary>
    private sealed record UpgradeRow(int Coins, int Experience, string[]? Materials = null, string? Reward = null);
}
