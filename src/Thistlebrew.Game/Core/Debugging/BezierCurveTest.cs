/*
 * Samples a cubic Bezier curve and hands the points to GizmosHelper as one path on enabling, then
 * removes that path by the same key on disabling.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>Draws a cubic curve while it is enabled, for trying out control points.</summary>
public sealed class BezierCurveTest : Behaviour
{
    private static readonly Color Green = new(0, 1, 0);

    public required Vector2 P0 { get; init; }
    public required Vector2 P1 { get; init; }
    public required Vector2 P2 { get; init; }
    public required Vector2 P3 { get; init; }
    public int NumPoints { get; init; } = 10;

    /// <summary>
    /// Both ends are included: 10 points put t at 0, 1/9 and so on up to 1. Math.Max spares a
    /// single point a division by zero and puts it at P0.
    /// </summary>
    public Vector2[] Points => [.. Enumerable.Range(0, NumPoints).Select(i => PointAt((float)i / Math.Max(1, NumPoints - 1)))];

    private string Key => $"Bezier{Id}";

    protected override void HandleEnabled() => GizmosHelper.DrawPath(new(Key, Green, Points));
    protected override void HandleDisabled() => GizmosHelper.RemovePath(Key);

    private Vector2 PointAt(float t)
    {
        // The four weights sum to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8.
        var rest = 1 - t;
        return rest * rest * rest * P0 + 3 * rest * rest * t * P1 + 3 * rest * t * t * P2 + t * t * t * P3;
    }
}
