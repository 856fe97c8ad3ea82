using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Chapters;

/// <summary>Holds the chapters, says how their stages follow one another, and keeps the saved cursor inside them.</summary>
public sealed class ChapterController : SingletonBehaviour<ChapterController>
{
    public required ChapterContainer Chapters { get; init; }

    public bool TryGetNextLevelIndex(IntVector index, out IntVector next)
    {
        next = index.Y < Chapters.ChapterAt(index).Stories.Length ? new(index.X, index.Y + 1)
            : index.X < Chapters.Chapters.Length ? new(index.X + 1, 1)
            : default;
        return next != default;
    }

    /// <summary>Whether a stage is the last of its chapter.</summary>
    public bool IsFinalStage(IntVector index) => !TryGetNextLevelIndex(index, out var next) || next.X != index.X;

    /// <summary>A stage's number across all chapters, from 1.</summary>
    public int LevelIndexToNumber(IntVector level) =>
        level.Y + Chapters.Chapters.Take(level.X - 1).Sum(chapter => chapter.Stories.Length);

    protected override void HandleCreated()
    {
        var cursor = AppData.Instance.StoryState;
        var stage = Chapters.NearestStage(cursor.Level);
        var steps = Math.Clamp(cursor.CompletedSteps, 0, Chapters.StoryAt(stage).Upgrades.Length);
        if (stage == cursor.Level && steps == cursor.CompletedSteps)
            return;
        Log.Warning($"The story has no stage {cursor.Level} with step {cursor.CompletedSteps}: the save moves to {stage}");
        (cursor.Level, cursor.CompletedSteps) = (stage, steps);
        AppData.Instance.StoryState = cursor;
    }
}
