using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Progress.Stars;

/// <summary>A chapter's stars, stage by stage. The list ends with the last stage that has been won.</summary>
public sealed class ChapterStars
{
    public int[] Counts { get; set; } = [];
}

/// <summary>Keeps the best result of every stage's level, and their total.</summary>
public sealed class StarController : SingletonBehaviour<StarController>
{
    public const int MostStars = 3;
    public const string TotalKey = "StarCount";
    public const string MigratedKey = "StarMigrationCompleted";

    /// <summary>Raised with the new total and the gain.</summary>
    public event Action<int, int>? CountChanged;

    public int StarCount => SettingsStore.GetInt(TotalKey);

    public static string KeyOf(int chapterNo) => $"ChapterStars_{chapterNo}";

    public ChapterStars GetChapterStarCounts(int chapterNo) =>
        Json.TryRead<ChapterStars>(SettingsStore.GetString(KeyOf(chapterNo), "{}")) ?? new();

    public int GetLevelStarCount(IntVector level) =>
        Math.Clamp(GetChapterStarCounts(level.X).Counts.ElementAtOrDefault(level.Y - 1), 0, MostStars);

    /// <summary>Stores a stage's stars, unless it already has as many.</summary>
    public void TrySetLevelStars(IntVector level, int starCount)
    {
        var counts = GetChapterStarCounts(level.X).Counts;
        var gain = starCount - GetLevelStarCount(level);
        if (level.Y > counts.Length)
            Array.Resize(ref counts, level.Y);
        else if (gain <= 0)
            return;
        counts[level.Y - 1] = starCount;
        Store(level.X, counts);
        SetTotal(StarCount + gain);
    }

    protected override void HandleEnabled() => RemoteConfigController.DoAfterInitialize(this, _ =>
    {
        if (SettingsStore.GetInt(MigratedKey) == 0)
            Migrate();
    });

    private static string Store(int chapterNo, int[] counts)
    {
        var json = Json.Write(new ChapterStars { Counts = counts });
        SettingsStore.SetString(KeyOf(chapterNo), json);
        return json;
    }

    // A save from before there were stars gets full marks, and their coins, for every stage that it has left behind.
    private void Migrate()
    {
        var cursor = AppData.Instance.StoryState.Level;
        var finished = ChapterController.Required.Chapters.Stages.Where(stage => cursor.IsBiggerThan(stage)).ToList();
        foreach (var (chapterNo, stages) in finished.CountBy(stage => stage.X))
            Log.Info($"Chapter Stars Saved: {chapterNo}, {Store(chapterNo, [.. Enumerable.Repeat(MostStars, stages)])}");

        var wallet = CurrencyManager.Required;
        var coins = Enumerable.Range(1, finished.Count).Sum(wallet.LevelRewards.GetReward);
        Log.Info($"Star System Migration Completed. Added Coins: {coins} Stars: {MostStars * finished.Count}");
        SetTotal(MostStars * finished.Count);
        wallet.Add(coins);
        SettingsStore.SetInt(MigratedKey, 1);
    }

    private void SetTotal(int total)
    {
        var gain = total - StarCount;
        SettingsStore.SetInt(TotalKey, total);
        Guard.Raise(CountChanged, total, gain);
    }
}
