using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>
/// Tells the map's keeper of the pages around the cursor. The map hands its pages to chapters only as it opens, so what it
/// holds while hidden may be another chapter's, or nothing before the story's panel has first been shown.
/// </summary>
public sealed class MapPreloader : Behaviour
{
    public required ChapterContainer Chapters { get; init; }
    public required PictureKeeper Keeper { get; init; }

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, OnStoryMoved);
        OnStoryMoved();
    }

    // The map opens on the cursor's chapter, with the one before it below and the next one above.
    private void OnStoryMoved()
    {
        var chapter = AppData.Instance.StoryState.Level.X;
        Keeper.Coming = [.. Chapters.Chapters.Where(other => Math.Abs(other.ChapterNo - chapter) <= 1).Select(MapStrip.Model)];
    }
}
