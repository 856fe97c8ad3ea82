using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Map;

/// <summary>The buttons, counters and bars that stand over the map's pages, so that what is on a page can keep clear of them.</summary>
internal sealed class MapControls : Behaviour
{
    private Graphic[] _drawn = [];

    public required IReadOnlyList<SceneObject> Covers { get; init; }

    /// <summary>Whether anything of the controls is drawn over a rectangle of the screen.</summary>
    public bool Cover(Rect rect) => Array.Exists(_drawn, graphic =>
        graphic.Object.IsActiveInHierarchy && Camera.ScreenRectOf(graphic.Object).Overlaps(rect));

    protected override void HandleCreated() => _drawn = [.. Covers.SelectMany(cover => cover.AllBelow<Graphic>())];
}
