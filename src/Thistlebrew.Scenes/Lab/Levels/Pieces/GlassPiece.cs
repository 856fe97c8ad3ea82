using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A glass wall along a line: a ramp, a funnel's side, a bowl.</summary>
public sealed record GlassPiece : LinePiece
{
    /// <summary>How far from each corner its curve begins.</summary>
    public float Corner { get; init; } = 40;

    /// <summary>Tints what the line encloses, so that it looks like a vessel.</summary>
    public bool Filled { get; init; }

    internal override SceneObject Build(BallRules rules)
    {
        var line = Polylines.Rounded(Points, Corner);
        var glass = Plan.Group("Glass", Fittings.Glass(line));
        return Filled ? glass.Holding(Fittings.GlassBody(line)) : glass;
    }
}
