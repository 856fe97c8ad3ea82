/*
 * Builds two kinematic buckets and hands them to one PulleyBehaviour, which works them as a pair.
 * Container makes a bucket with its walls, lamp and riders; Side then adds the fixed wheel, the
 * rope down to the bucket and the stop below it. Build must make both containers first, since the
 * behaviour and the sides refer to the same two.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>One of a pulley's buckets: the middle of its rim, its size, and the pieces that move with it.</summary>
public sealed record Bucket(Vector2 Mouth, Vector2 Size)
{
    public LevelPiece[] Carries { get; init; } = [];
}

/// <summary>Two buckets on a rope. The heavier sinks and lifts the other, with all that they carry.</summary>
public sealed record PulleyPiece : LevelPiece
{
    private const float Bail = 70;
    private const float SheaveSize = 76;

    public required Bucket Left { get; init; }
    public required Bucket Right { get; init; }

    /// <summary>The height (y) of the rope's two wheels.</summary>
    public required float Top { get; init; }

    /// <summary>How far each bucket can sink from where it starts.</summary>
    public float LeftSinks { get; init; }
    public float RightSinks { get; init; }

    internal override bool CanRide => false;

    internal override IEnumerable<LevelPiece> Riders() => [.. Left.Carries, .. Right.Carries];

    /// <summary>
    /// Covers the rope's height and both floors at their lowest, but not the buckets' widths.
    /// </summary>
    internal override IEnumerable<Vector2> Extent() =>
    [
        new(Left.Mouth.X, Top),
        Left.Mouth + new Vector2(0, Left.Size.Y + LeftSinks),
        Right.Mouth + new Vector2(0, Right.Size.Y + RightSinks),
    ];

    internal override string? Problem(BallRules rules) =>
        Unless(LeftSinks >= 0 && RightSinks >= 0 && LeftSinks + RightSinks > 0, "one bucket at least must be able to sink")
        ?? Unless(Vector2.Min(Left.Size, Right.Size) is { X: >= 80, Y: >= 60 }, "a bucket is at least [80, 60]")
        ?? Unless(
            Top + Bail < Math.Min(Left.Mouth.Y - RightSinks, Right.Mouth.Y - LeftSinks),
            "a bucket would rise into its wheel");

    internal override SceneObject Build(BallRules rules)
    {
        var (first, second) = (Container(Left, rules), Container(Right, rules));
        var pulley = new PulleyBehaviour { First = first, Second = second, ObstacleLayer = LayerSet.Of(LabLayers.Stop) }
            .AsObject("Pulley");
        // Runs the level rope 4 inside the wheels' upper edge, so that it seems to lie in their
        // grooves.
        var lift = Top - SheaveSize / 2 + 4;
        var span =
            Fittings.Thread(Theme.Seam, 7, new(Left.Mouth.X + SheaveSize / 2, lift), new(Right.Mouth.X - SheaveSize / 2, lift));
        return pulley.Holding(
            span.AtDepth(LabDepths.Panes),
            Side(Left, first, LeftSinks, inwards: 1),
            Side(Right, second, RightSinks, inwards: -1)).Object;
    }

    /// <summary>
    /// The value of inwards is 1 for the left side and -1 for the right. It moves the wheel towards
    /// the other bucket, so that the rope drops just inside its outer edge, straight above the
    /// bucket's middle.
    /// </summary>
    private SceneObject Side(Bucket bucket, ContainerBehaviour container, float sinks, int inwards)
    {
        var top = Fittings.Mark("Top", bucket.Mouth with { Y = Top });
        // The knot is a child of the container and rides with it. The container's origin is the
        // bucket's middle and y grows upwards here, so a height of 120 puts the knot 60 + 70 = 130
        // above it, at the peak of the bail.
        var knot = container.Object.Place(new SceneObject("Knot").At(0, (bucket.Size.Y / 2 + Bail) * Plan.Unit));
        // The stop lies 2 below the floor's lowest position. It meets no layer itself; the pulley
        // is given its layer as ObstacleLayer.
        var floor = bucket.Mouth + new Vector2(0, bucket.Size.Y + sinks + 2);
        var stop = new EdgeCollider
        {
            Points = Plan.ToWorld([floor - new Vector2(20, 0), floor + new Vector2(20, 0)]),
            Meets = LayerSet.None
        };
        var sheave = Fittings.Part("sheave", SheaveSize).On(new(bucket.Mouth.X + inwards * (SheaveSize / 2 - 4), Top));
        return Plan.Group(
            "Side",
            top,
            Fittings.Rope(top, knot),
            sheave.AtDepth(LabDepths.Panes),
            stop.AsObject("Stop").OnLayer(LabLayers.Stop),
            container);
    }

    private static ContainerBehaviour Container(Bucket bucket, BallRules rules)
    {
        var (mouth, (width, height)) = (bucket.Mouth, (bucket.Size.X, bucket.Size.Y));
        var (left, right) = (mouth - new Vector2(width / 2, 0), mouth + new Vector2(width / 2, 0));
        var walls = Polylines.Rounded([left, left + new Vector2(0, height), right + new Vector2(0, height), right], 30);
        // Rim and floor as offsets from the bucket's middle, in world units.
        var reach = new Vector2(0, height / 2 * Plan.Unit);
        var container =
            new ContainerBehaviour { Rigidbody = new() { IsKinematic = true }, UpperPoint = reach, LowerPoint = -reach };
        // The sensor covers the inside of the bucket, less the glass thickness at each edge. The
        // body sits on the same object, so the sensor moves with it.
        Sensors.Box(bucket.Size - new Vector2(2 * Fittings.GlassThickness)).Named("Bucket").On(mouth + new Vector2(0, height / 2))
            .With(container.Rigidbody, container);

        // The lamp is the first picture in the bucket, which is the one that the pulley tints.
        return container.Carrying(
        [
            Fittings.Part("lamp", 60).On(mouth + new Vector2(0, height)).AtDepth(LabDepths.Knobs),
            Fittings.Part("lamp-housing", 84).On(mouth + new Vector2(0, height)).AtDepth(LabDepths.Knobs + 1),
            Fittings.GlassBody(walls),
            Fittings.Thread(Theme.Seam, 6, left, mouth - new Vector2(0, Bail), right).AtDepth(LabDepths.Panes),
            Fittings.Wall(Finish.Copper, 18, walls),
            Mounted(bucket.Carries, mouth + new Vector2(0, height), rules),
        ]);
    }
}
