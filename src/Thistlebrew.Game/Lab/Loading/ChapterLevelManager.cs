using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Lab.Loading;

/// <summary>The names of a chapter's level scenes, stage by stage.</summary>
public sealed record ChapterLevelModel(string[] Levels);

/// <summary>Loads the lab level of a stage, and knows which stage is being played.</summary>
public sealed class ChapterLevelManager : LevelLoader<ChapterLevelManager>
{
    public required ChapterLevelModel[] Chapters { get; init; }

    /// <summary>The stage being played. It counts as passed if the story has left it behind.</summary>
    public StoryState CurrentLevel { get => field ??= AppData.Instance.StoryState; set; }

    public int CurrentLevelNumber => LevelIndexToNumber(CurrentLevel.Level);
    public string CurrentLevelText => $"Level {CurrentLevelNumber}";

    public void LoadLevel(IntVector level)
    {
        Enter(level);
        Load(SceneOf(level));
    }

    /// <summary>Makes a stage the one being played, however its scene was reached.</summary>
    public void Enter(IntVector level) =>
        CurrentLevel = new() { Level = level, Passed = AppData.Instance.StoryState.Level.IsBiggerThan(level) };

    public void ReloadCurrentLevel() => LoadLevel(CurrentLevel.Level);

    public void LoadNextLevel() => LoadLevel(TryGetNextLevelIndex(CurrentLevel.Level, out var next) ? next : new(1, 1));

    public void LoadPreviousLevel() => LoadLevel(CurrentLevel.Level switch
    {
        { Y: > 1 } level => level with { Y = level.Y - 1 },
        { X: > 1 } level => LastStageOf(level.X - 1),
        _ => LastStageOf(Chapters.Length),
    });

    public string SceneOf(IntVector level) => Chapters[level.X - 1].Levels[level.Y - 1];

    public bool TryGetNextLevelIndex(IntVector index, out IntVector next) =>
        ChapterController.Required.TryGetNextLevelIndex(index, out next);

    public bool IsFinalStage(IntVector index) => ChapterController.Required.IsFinalStage(index);

    public int LevelIndexToNumber(IntVector level) => ChapterController.Required.LevelIndexToNumber(level);

    private IntVector LastStageOf(int chapter) => new(chapter, Chapters[chapter - 1].Levels.Length);
}
