using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A glass wall along a line: a ramp, a funnel's side, a bowl.</summary>
public sealed record GlassPiece : LevelPiece
{
    public required Vector2[] Points { get; init; }

    /// <summary>How far from each corner its curve begins.</summary>
    public float Corner { get; init; } = 40;

    /// <summary>Tints what the line encloses, so that it looks like a vessel.</summary>
    public bool Filled { get; init; }

    internal override IEnumerable<Vector2> Extent() => Points;
    internal override string? Problem(BallRules rules) => LineProblem(Points);

    internal override Vector2 Foothold(Vector2 from) =>
        Points.Zip(Points.Skip(1), (a, b) => Geometry.Nearest(from, a, b)).MinBy(point => Vector2.Distance(point, from));

    internal override SceneObject Build(BallRules rules)
    {
        var line = Polylines.Rounded(Points, Corner);
        var glass = Plan.Group("Glass", Fittings.Glass(line));
        return Filled ? glass.Holding(Fittings.GlassBody(line)) : glass;
    }
}
