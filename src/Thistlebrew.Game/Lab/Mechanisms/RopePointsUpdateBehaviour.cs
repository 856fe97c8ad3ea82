/*
 * Redraws a line between two objects late in the frame, and only when its end points have changed.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Keeps a line stretched between two objects.</summary>
public sealed class RopePointsUpdateBehaviour : Behaviour
{
    private (Vector2, Vector2) _shown;

    public required SceneObject Point1 { get; init; }
    public required SceneObject Point2 { get; init; }
    public required Line Rope { get; init; }

    protected override void HandleLateFrame()
    {
        // The ends are compared in the rope's own space, so moving the rope while both objects
        // stand still also redraws it.
        var ends = (Rope.Object.ToLocal(Point1.Position), Rope.Object.ToLocal(Point2.Position));
        if (ends == _shown)
            return;
        _shown = ends;
        Rope.Points = [ends.Item1, ends.Item2];
    }
}
