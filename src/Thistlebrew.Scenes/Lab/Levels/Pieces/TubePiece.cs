/*
 * Rounds the centre line, then sets a glass wall half the width to either side of it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A glass tube around a centre line, open at both ends.</summary>
public sealed record TubePiece : LinePiece
{
    public float Width { get; init; } = FlaskPiece.UsualGap;

    /// <summary>
    /// Each wall takes half its thickness from the bore, so together they cost one whole thickness.
    /// </summary>
    internal override string? Problem(BallRules rules) =>
        base.Problem(rules) ?? Unless(Width >= rules.Spacing() + Fittings.GlassThickness, "the tube is too narrow for a ball");

    internal override SceneObject Build(BallRules rules)
    {
        var middle = Polylines.Rounded(Points, Width);
        var (left, right) = (Polylines.Beside(middle, Width / 2), Polylines.Beside(middle, -Width / 2));
        // The right side is reversed so that the outline runs round the tube without crossing
        // itself.
        return Plan.Group("Tube", Fittings.GlassBody([.. left, .. right.Reverse()]), Fittings.Glass(left), Fittings.Glass(right));
    }
}
