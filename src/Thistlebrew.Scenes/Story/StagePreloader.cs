using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Scenes.Story;

/// <summary>
/// Keeps the story's pictures rasterised at the sizes shown while the page is out of sight, so that it is whole when it
/// slides in. Pixels that nothing draws would otherwise be dropped after a while on the board.
/// </summary>
public sealed class StagePreloader : Behaviour
{
    // Well within the time after which the raster cache drops what has not been drawn.
    private const int FramesBetweenKeeps = 30;

    private Picture[] _stage = [];

    public required ChapterContainer Chapters { get; init; }

    /// <summary>What slides in with the page: their images are kept at the sizes at which they stand there.</summary>
    public required SceneObject[] Parts { get; init; }

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, OnStoryMoved);
        OnStoryMoved();
    }

    protected override void HandleFrame()
    {
        if (Clock.Frame % FramesBetweenKeeps == 0)
            KeepReady();
    }

    // The stage's folder also holds the pictures that its upgrades bring, which are not in the scene yet.
    private void OnStoryMoved()
    {
        _stage = [.. Picture.AllIn($"story/{Chapters.StoryAt(AppData.Instance.StoryState.Level).Id}")];
        KeepReady();
    }

    private void KeepReady()
    {
        if (!RasterCache.Shared.WorksInBackground)
            return;
        foreach (var picture in _stage)
            picture.KeepReady();
        foreach (var part in Parts)
            KeepImagesReady(part);
    }

    // By index, as this also runs while the player is idle on the board, where nothing may allocate.
    private static void KeepImagesReady(SceneObject part)
    {
        for (var i = 0; i < part.Behaviours.Count; i++)
        {
            if (part.Behaviours[i] is Image image)
                image.KeepReady();
        }
        for (var i = 0; i < part.Children.Count; i++)
            KeepImagesReady(part.Children[i]);
    }
}
