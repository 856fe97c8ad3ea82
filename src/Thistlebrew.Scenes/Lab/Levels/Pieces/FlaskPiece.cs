/*
 * Turns a mouth, a size and a gap into glass, a cork and a heap of balls. Outline gives the shape
 * that Build draws and that Places tests positions against, so a change to its corners moves both.
 * Problem counts the same places that Build fills, which keeps the check and the heap in step.
 * Heights are subtracted from Mouth, because y grows downwards.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A flask that hangs neck down and pours through its mouth; or, open at the top, a funnel.</summary>
public sealed record FlaskPiece : LevelPiece
{
    public const float UsualGap = 140;

    private const float Neck = 70;
    private const float ShoulderSlope = 0.7f;

    /// <summary>The middle of the opening at its bottom.</summary>
    public required Vector2 Mouth { get; init; }
    public required Vector2 Size { get; init; }
    public float Gap { get; init; } = UsualGap;
    public bool Open { get; init; }

    /// <summary>Its balls, in layers from the bottom up.</summary>
    public OrderedDictionary<BallType, int> Holds { get; init; } = [];

    internal override bool CanRide => Holds.Count == 0;

    /// <summary>
    /// Height above the mouth at which the slope meets the side wall. A flask 400 wide with a gap
    /// of 140 has 70 + 130 * 0.7 = 161, so it must be higher than 161.
    /// </summary>
    private float Shoulder => Neck + (Size.X - Gap) / 2 * ShoulderSlope;

    internal override IEnumerable<Vector2> Extent() =>
        [Mouth + new Vector2(Size.X / 2, 0), Mouth - new Vector2(Size.X / 2, Size.Y + (Open ? 0 : 40))];

    /// <summary>
    /// Takes hold of the neck halfway up, on the side that faces the strut. From straight above or
    /// below, the sign is 0 and the point falls on the middle of the neck.
    /// </summary>
    internal override Vector2 Foothold(Vector2 from) => Mouth + new Vector2(Math.Sign(from.X - Mouth.X) * Gap / 2, -Neck / 2);
    internal override IEnumerable<BallType> Supply() => Holds.SelectMany(layer => Enumerable.Repeat(layer.Key, layer.Value));

    internal override string? Problem(BallRules rules) =>
        Unless(
            Gap >= rules.Spacing() + Fittings.GlassThickness && Size.X > Gap,
            "the gap must pass a ball and be narrower than the flask")
        ?? Unless(Size.Y > Shoulder, $"a flask this wide must be more than {Shoulder:0} high")
        ?? Unless(Holds.Values.All(count => count > 0), "counts must be above 0")
        ?? Unless(Places(rules).Count() >= Holds.Values.Sum(), $"the flask has room for only {Places(rules).Count()} balls");

    internal override SceneObject Build(BallRules rules)
    {
        var outline = Outline();
        var flask = Plan.Group("Flask", Fittings.GlassBody(outline), BallTemplates.Heap(Supply(), Places(rules), rules));
        // An open flask gets its two sides as separate walls, since one line through both would
        // put glass across the top.
        return Open
            ? flask.Holding(Fittings.Glass(outline[..(outline.Length / 2)]), Fittings.Glass(outline[(outline.Length / 2)..]))
            : flask.Holding(Fittings.Glass(outline), Fittings.Part("cork", 128).On(Mouth - new Vector2(0, Size.Y + 14)));
    }

    private Vector2[] Outline()
    {
        Vector2[] corners = [new(-Gap / 2, 0), new(-Gap / 2, -Neck), new(-Size.X / 2, -Shoulder), new(-Size.X / 2, -Size.Y)];
        // The closed top stops 1 short of the axis, so that its mirror image goes on from 2 away
        // and not from the same point.
        var side = Polylines.Rounded(Open ? corners : [.. corners, new(-1, -Size.Y)], 80);
        return Polylines.Symmetric(side, Mouth);
    }

    // The lowest row leaves room for the valve or the wheel that closes the mouth.
    private IEnumerable<Vector2> Places(BallRules rules)
    {
        var outline = Outline();
        // Distances run to the middle line of the glass, so a ball needs half its spacing plus
        // half the glass.
        var clearance = (rules.Spacing() + Fittings.GlassThickness) / 2;
        return Polylines.Stack(new(Mouth - Size with { X = Size.X / 2 }, Mouth + new Vector2(Size.X / 2, -56)), rules.Spacing())
            .Where(place => Geometry.Encloses(outline, place)
                && outline.Zip(outline.Skip(1)).All(side => Geometry.Distance(place, side.First, side.Second) >= clearance));
    }
}
