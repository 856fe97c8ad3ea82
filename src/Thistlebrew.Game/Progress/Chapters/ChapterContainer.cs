using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Chapters;

/// <summary>The chapters in play order, and the arithmetic of their stages.</summary>
public sealed record ChapterContainer(ChapterDefinitionModel[] Chapters)
{
    public IntVector LastStage => new(Chapters.Length, Chapters[^1].Stories.Length);

    public IEnumerable<IntVector> Stages =>
        Chapters.SelectMany((chapter, x) => chapter.Stories.Select((_, y) => new IntVector(x + 1, y + 1)));

    public ChapterDefinitionModel ChapterAt(IntVector stage) => Chapters[stage.X - 1];

    public StoryDefinitionModel StoryAt(IntVector stage) => ChapterAt(stage).Stories[stage.Y - 1];

    /// <summary>The upgrade that the player is saving for; none once the cursor's stage is finished.</summary>
    public StoryUpgradeDefinition? NextUpgrade(StoryState cursor) =>
        Chapters.ElementAtOrDefault(cursor.Level.X - 1)?.Stories.ElementAtOrDefault(cursor.Level.Y - 1)
            ?.Upgrades.ElementAtOrDefault(cursor.CompletedSteps);

    public IntVector NearestStage(IntVector stage) =>
        stage.X < 1 ? new(1, 1)
        : stage.X > Chapters.Length ? LastStage
        : new(stage.X, Math.Clamp(stage.Y, 1, ChapterAt(stage).Stories.Length));
}

/// <summary>Stages that belong to no chapter yet.</summary>
public sealed record StoryContainer(StoryDefinitionModel[] Stories);
