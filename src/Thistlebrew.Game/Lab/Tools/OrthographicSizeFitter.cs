/*
 * Fits the camera when created, by centring it on a rectangle and setting its half height. The
 * rectangle comes from a box or from the images this camera sees, grown by half the padding.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.Tools;

/// <summary>Frames a level with a camera: by the box drawn for the nearest aspect ratio, or else round its pictures.</summary>
public sealed class OrthographicSizeFitter : Behaviour
{
    public required Camera MainCamera { get; init; }
    public IReadOnlyList<(float Ratio, SceneObject Box)> RatioColliders { get; init; } = [];
    public bool UseBoundCollider { get; init; } = true;
    public float Padding { get; init; } = 0.5f;

    /// <summary>
    /// Takes whichever height shows the whole rectangle, then halves it. At aspect 0.5, bounds 10
    /// wide and 16 high need a height of 10 / 0.5 = 20, so the result is 10.
    /// </summary>
    public static float CalculateSize(Rect bounds) => Math.Max(bounds.Height, bounds.Width / Camera.Aspect) / 2;

    public Rect CalculateBounds() => (UseBoundCollider ? NearestBox() : SpriteBounds()).Grow(Padding / 2);

    public void FitCameraToBounds()
    {
        var bounds = CalculateBounds();
        (MainCamera.Object.Position, MainCamera.HalfHeight) = (bounds.Center, CalculateSize(bounds));
    }

    protected override void HandleCreated() => FitCameraToBounds();

    private Rect NearestBox()
    {
        Log.Info($"Aspect Ratio: {Camera.Aspect}");
        // Needs at least one entry, as MinBy throws on an empty list of tuples.
        var (ratio, box) = RatioColliders.MinBy(entry => Math.Abs(entry.Ratio - Camera.Aspect));
        Log.Info($"Picked Ratio: {ratio}");
        return box.WorldRect;
    }

    private Rect SpriteBounds() => SceneTree.FindAll<Image>().Where(image => Camera.Seeing(image.Object) == MainCamera)
        .Aggregate(default(Rect), (bounds, image) => bounds.Union(image.Object.WorldRect));
}
