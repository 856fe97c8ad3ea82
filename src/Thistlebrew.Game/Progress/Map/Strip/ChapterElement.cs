/*
 * Shows one chapter at a time on a reusable page. The scroll behaviour calls Set to give the page
 * a chapter or to empty it, which discards the old decorations and stage points and builds new
 * ones, and calls UpdatePosition whenever the strip is scrolled. Decorations are placed under this
 * object, but points go into the map's layer behind the wizard, so they are tracked, moved and
 * destroyed here explicitly.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Progress.Map.Strip;

/// <summary>One page of the map. It is handed from chapter to chapter as the strip scrolls.</summary>
public sealed class ChapterElement : Behaviour
{
    private readonly List<StoryMapPointElement> _storyPoints = [];
    private readonly List<SceneObject> _decorations = [];

    public event Action? ChapterUpdated;

    public required Image MapImage { get; init; }
    public required Func<StoryMapPointElement> WaypointTemplate { get; init; }

    /// <summary>Marks the chapter's last stage.</summary>
    public required Func<SceneObject> StarsElement { get; init; }

    public float BossStageScale { get; init; } = 1.2f;

    /// <summary>None while the map has fewer chapters than pages.</summary>
    public ChapterDefinitionModel? Chapter { get; private set; }

    public IReadOnlyList<StoryMapPointElement> StoryPoints => _storyPoints;

    private MapElement Map => field ??= this.Require<MapElement>();

    public void Set(ChapterDefinitionModel? chapter)
    {
        Chapter = chapter;
        MapImage.Picture = chapter is null ? null : Picture.Find(chapter.MapSprite)?.Prepared();
        UpdateDecorations(chapter?.Decorations ?? []);
        _storyPoints.ForEach(point => point.Object.DestroyNow());
        _storyPoints.Clear();
        if (chapter is null)
            return;

        PopulateStoryPoints(chapter);
        // Raised only when the page has received a chapter; an emptied page has returned above.
        Guard.Raise(ChapterUpdated);
    }

    /// <summary>
    /// Stage numbers count from 1, so stage 3 is the point at index 2. A number outside the chapter
    /// throws.
    /// </summary>
    public StoryMapPointElement GetStoryPoint(int stageNo) => _storyPoints[stageNo - 1];

    /// <summary>Moves the page, and its points with it: they stand in the layers around the wizard, outside the page.</summary>
    public void UpdatePosition(Vector2 offset)
    {
        MapImage.Object.AnchoredPosition = offset;
        foreach (var point in _storyPoints)
            point.Object.AnchoredPosition = offset + point.DefaultPoint;
    }

    private void UpdateDecorations(Func<SceneObject>[] templates)
    {
        _decorations.ForEach(decoration => decoration.DestroyNow());
        _decorations.Clear();
        _decorations.AddRange(templates.Select(template => Object.Place(template())));
    }

    private void PopulateStoryPoints(ChapterDefinitionModel chapter)
    {
        foreach (var (i, story) in chapter.Stories.Index())
        {
            var stage = new IntVector(chapter.ChapterNo, i + 1);
            var point = Map.BehindWizard.Place(WaypointTemplate());
            // OpenUpTo itself is open: if it is 2-3, stage 2-3 is built open and 2-4 locked.
            point.Set(stage, story.MapPointDefinition, locked: stage.IsBiggerThan(Map.OpenUpTo));
            _storyPoints.Add(point);
        }

        // Needs a chapter with at least one story. The points are new at each Set, so the scale is
        // multiplied only once.
        var last = _storyPoints[^1].Image.Object;
        last.Place(StarsElement());
        last.Scale *= BossStageScale;
    }
}
