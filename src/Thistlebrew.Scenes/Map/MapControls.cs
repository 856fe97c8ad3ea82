using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Map;

/// <summary>The buttons, counters and bars over the map's pages, so that what is on a page can keep clear of them.</summary>
internal sealed class MapControls : Behaviour
{
    private Graphic[] _drawn = [];

    public required IReadOnlyList<SceneObject> Covers { get; init; }

    /// <summary>Whether anything of the controls is drawn over a rectangle of the screen.</summary>
    // A loop rather than a query, for the map is asked every frame and must not allocate.
    public bool Cover(Rect rect)
    {
        foreach (var graphic in _drawn)
        {
            if (graphic.Object.IsActiveInHierarchy && Camera.ScreenRectOf(graphic.Object).Overlaps(rect))
                return true;
        }
        return false;
    }

    protected override void HandleCreated() => _drawn = [.. Covers.SelectMany(cover => cover.AllBelow<Graphic>())];
}
