using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Scenes.Kit;

/// <summary>
/// Keeps the pictures of a page or popup rasterised at the sizes at which it shows them while it is out of sight, so that it
/// is whole when it comes in. Pixels that nothing draws would otherwise be dropped after a while. It stands outside what it
/// keeps, which sleeps while hidden.
/// </summary>
public sealed class PictureKeeper : Behaviour
{
    // Well within the time after which the raster cache drops what has not been drawn.
    private const int FramesBetweenKeeps = 30;

    /// <summary>What comes into sight with the page: its pictures are kept at the sizes at which they show.</summary>
    public required SceneObject[] Parts { get; init; }

    /// <summary>
    /// Trees that are never placed, standing for what the page will show but has not built yet. Set it when that changes.
    /// </summary>
    public SceneObject[] Coming
    {
        get;
        set
        {
            field = value;
            KeepReady();
        }
    } = [];

    protected override void HandleEnabled() => KeepReady();

    protected override void HandleFrame()
    {
        if (Clock.Frame % FramesBetweenKeeps == 0)
            KeepReady();
    }

    private void KeepReady()
    {
        if (!RasterCache.Shared.WorksInBackground)
            return;
        foreach (var part in Parts)
            KeepPicturesReady(part);
        foreach (var model in Coming)
            KeepPicturesReady(model);
    }

    // By index, as this also runs while the player is idle on the board, where nothing may allocate.
    private static void KeepPicturesReady(SceneObject node)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Graphic graphic)
                graphic.KeepReady();
        }
        for (var i = 0; i < node.Children.Count; i++)
            KeepPicturesReady(node.Children[i]);
    }
}
