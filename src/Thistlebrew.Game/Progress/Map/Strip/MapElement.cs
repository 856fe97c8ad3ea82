using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Figures;

namespace Thistlebrew.Game.Progress.Map.Strip;

/// <summary>The map: a strip of chapters shown on a few pages, with the wizard between two layers of stage points.</summary>
public sealed class MapElement : SingletonBehaviour<MapElement>
{
    private readonly ReadyGate _hasChapters = new();

    public event Action? ChaptersUpdated;

    /// <summary>The pages, from the bottom of the strip.</summary>
    public required IReadOnlyList<ChapterElement> Elements { get; init; }

    public required MapScrollBehaviour ScrollBehaviour { get; init; }
    public required WizardElement Wizard { get; init; }
    public required SceneObject FrontWizard { get; init; }
    public required SceneObject BehindWizard { get; init; }

    public IReadOnlyList<ChapterDefinitionModel> Chapters { get; private set; } = [];

    /// <summary>The last open stage: the cursor's, or the one to which the wizard is walking.</summary>
    public IntVector OpenUpTo { get; set; }

    public IEnumerable<StoryMapPointElement> StoryPoints => Elements.SelectMany(view => view.StoryPoints);

    public void SetChapters(IReadOnlyList<ChapterDefinitionModel> chapters)
    {
        Chapters = chapters;
        Guard.Raise(ChaptersUpdated);
        _hasChapters.Open();
    }

    public void DoAfterChaptersInitialized(Action action) => _hasChapters.DoAfterOpen(action);

    public ChapterElement? GetChapter(int chapterNo) => Elements.FirstOrDefault(view => view.Chapter?.ChapterNo == chapterNo);

    /// <summary>The point of a stage that is on a page now. Do not keep it: scrolling replaces it.</summary>
    public StoryMapPointElement PointOf(IntVector stage) =>
        GetChapter(stage.X)?.GetStoryPoint(stage.Y)
        ?? throw new InvalidOperationException($"Stage {stage} is on no page of the map.");

    /// <summary>The point of a stage, with the strip first scrolled to it if the player has scrolled it off every page.</summary>
    public StoryMapPointElement ShownPointOf(IntVector stage)
    {
        if (GetChapter(stage.X) is null)
            ScrollBehaviour.FocusToChapter(stage.X, Chapters[stage.X - 1].Stories[stage.Y - 1].MapPointDefinition.Waypoint.Y);
        return PointOf(stage);
    }

    /// <summary>Where a stage is on the strip, from the centre of the first page.</summary>
    public Vector2 StripPositionOf(IntVector stage) =>
        Chapters[stage.X - 1].Stories[stage.Y - 1].MapPointDefinition.Waypoint
        + new Vector2(0, ScrollBehaviour.ChapterSize * (stage.X - 1));

    /// <summary>Puts the points of these stages in front of the wizard, and all others behind.</summary>
    public void UpdateStageSortingOrders(params IReadOnlyCollection<IntVector> upperIndexes)
    {
        foreach (var point in StoryPoints)
            point.Object.SetParent(upperIndexes.Contains(point.Index) ? FrontWizard : BehindWizard, keepPosition: false);
    }
}
