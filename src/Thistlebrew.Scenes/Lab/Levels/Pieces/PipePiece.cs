/*
 * Smooths the given points into one curve and uses it for the balls' path, the casing, the arrows
 * and the mouth. A sensor at the first point holds the PathBehaviour that carries the balls; the
 * rest is drawn.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>Sucks in the balls that reach its mouth, and carries them along a curve, uphill and through anything.</summary>
public sealed record PipePiece : LinePiece
{
    private const float IntakeRadius = 30;
    private const float Bore = 66;

    private static readonly Color Casing = Color.Hex(0xffc08e);

    /// <summary>In the plan's units a second.</summary>
    public float Speed { get; init; } = 600;

    /// <summary>
    /// The base check must come first, because indexing an empty line would throw. The distance is
    /// straight from end to end, so a long loop that returns to its mouth is refused.
    /// </summary>
    internal override string? Problem(BallRules rules) =>
        base.Problem(rules)
            ?? Unless(Speed > 0 && Vector2.Distance(Points[0], Points[^1]) > 100, "it must lead away, at a speed above 0");

    internal override SceneObject Build(BallRules rules)
    {
        Vector2[] curve = [.. new Route(Points, RouteShape.Smooth).Points];
        var (left, right) = (Polylines.Beside(curve, Bore / 2), Polylines.Beside(curve, -Bore / 2));
        var path = new PathBehaviour
        {
            Path = new(curve.Select(point => Plan.ToWorld(point) - Plan.ToWorld(Points[0]))),
            BallSpeed = Speed * Plan.Unit,
        };
        return Plan.Group(
            "Pipe",
            Sensors.Circle(IntakeRadius).On(Points[0]).With(path),
            Plan.Group("Casing", Fittings.Thread(Casing with { A = 0.22f }, Bore, curve), Arrows(curve))
                .Holding(Fittings.Bar(Finish.Copper, 8, left), Fittings.Bar(Finish.Copper, 8, right)).AtDepth(LabDepths.Panes),
            Fittings.Part("pipe-mouth", 128).On(curve[0]).Rotated(Plan.AngleOf(curve[1] - curve[0])),
            Fittings.Bar(Finish.Brass, 20, left[^1], right[^1]));
    }

    private static SceneObject Arrows(Vector2[] curve)
    {
        var route = new Route(curve);
        // Rounds down, then spaces the arrows evenly with the ends left free. A length of 600
        // gives 5 arrows, 100 apart; below 120 there are none.
        var count = (int)(route.Length / 120);
        return Plan.Group("Arrows", Enumerable.Range(1, count).Select(i => i / (count + 1f)).Select(along =>
            Fittings.Part("gust", 30).Tinted(Casing with { A = 0.6f }).On(route.At(along)).Rotated(-route.HeadingAt(along))));
    }
}
