using System.Text.Json.Serialization;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>One word of the vocabulary that levels are written in: what a file says of it, and how it is built.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "piece")]
[JsonDerivedType(typeof(GlassPiece), "glass")]
[JsonDerivedType(typeof(TubePiece), "tube")]
[JsonDerivedType(typeof(PegPiece), "peg")]
[JsonDerivedType(typeof(FlaskPiece), "flask")]
[JsonDerivedType(typeof(BallsPiece), "balls")]
[JsonDerivedType(typeof(CupPiece), "cup")]
[JsonDerivedType(typeof(ValvePiece), "valve")]
[JsonDerivedType(typeof(WheelPiece), "wheel")]
[JsonDerivedType(typeof(SliderPiece), "slider")]
[JsonDerivedType(typeof(BurnerPiece), "burner")]
[JsonDerivedType(typeof(DrainPiece), "drain")]
[JsonDerivedType(typeof(FanPiece), "fan")]
[JsonDerivedType(typeof(VacuumPiece), "vacuum")]
[JsonDerivedType(typeof(MagnetPiece), "magnet")]
[JsonDerivedType(typeof(PipePiece), "pipe")]
[JsonDerivedType(typeof(SpinnerPiece), "spinner")]
[JsonDerivedType(typeof(TrapdoorPiece), "trapdoor")]
[JsonDerivedType(typeof(PulleyPiece), "pulley")]
public abstract record LevelPiece
{
    /// <summary>Whether a valve, a slider or a bucket may carry it.</summary>
    internal virtual bool CanRide => true;

    internal abstract SceneObject Build(BallRules rules);

    /// <summary>Its outermost points, which must lie in the room.</summary>
    internal abstract IEnumerable<Vector2> Extent();

    /// <summary>Where a strut from a point would take hold of it.</summary>
    internal virtual Vector2 Foothold(Vector2 from) => Extent().Aggregate(Vector2.Add) / Extent().Count();

    /// <summary>What is wrong with its values, if anything.</summary>
    internal virtual string? Problem(BallRules rules) => null;

    internal virtual IEnumerable<LevelPiece> Riders() => [];

    /// <summary>The balls that it puts into the level.</summary>
    internal virtual IEnumerable<BallType> Supply() => [];

    /// <summary>Builds riders, each with a strut that shows what it moves with.</summary>
    private protected static SceneObject Mounted(LevelPiece[] riders, Vector2 mount, BallRules rules) => Plan.Group("Riders")
        .Holding(riders.Select(rider => Fittings.Bar(Finish.Iron, 10, mount, rider.Foothold(mount)).AtDepth(LabDepths.Panes)))
        .Holding(riders.Select(rider => rider.Build(rules)));

    private protected static string? Unless(bool holds, string problem) => holds ? null : problem;

    private protected static string? LineProblem(Vector2[] points) =>
        Unless(
            points.Length >= 2 && points.Zip(points.Skip(1)).All(pair => pair.First != pair.Second),
            "two or more different points are needed");

    private protected static IEnumerable<Vector2> Corners(Vector2 center, Vector2 size) => [center - size / 2, center + size / 2];
}

/// <summary>A piece that the player works, and that touches refer to by its name.</summary>
public abstract record DevicePiece : LevelPiece
{
    public required string Name { get; init; }

    internal override bool CanRide => false;

    /// <summary>The room that a knob on this point needs to be touched.</summary>
    private protected static IEnumerable<Vector2> KnobRoom(Vector2 knob) => Corners(knob, new(Theme.SmallestTapTarget));
}

/// <summary>A piece that lies along a line of points.</summary>
public abstract record LinePiece : LevelPiece
{
    public required Vector2[] Points { get; init; }

    internal override IEnumerable<Vector2> Extent() => Points;
    internal override string? Problem(BallRules rules) => LineProblem(Points);

    internal override Vector2 Foothold(Vector2 from) =>
        Points.Zip(Points.Skip(1), (a, b) => Geometry.Nearest(from, a, b)).MinBy(point => Vector2.Distance(point, from));
}

/// <summary>A piece that stands on a point and acts along a beam towards another.</summary>
public abstract record BeamPiece : LevelPiece
{
    public required Vector2 At { get; init; }
    public required Vector2 Toward { get; init; }

    internal override IEnumerable<Vector2> Extent() => [At, Toward];
    internal override Vector2 Foothold(Vector2 from) => At;
    internal override string? Problem(BallRules rules) => LineProblem([At, Toward]);
}

/// <summary>A piece that acts on the balls in a rectangle.</summary>
public abstract record AreaPiece : LevelPiece
{
    /// <summary>The rectangle's centre.</summary>
    public required Vector2 At { get; init; }
    public required Vector2 Size { get; init; }

    internal override IEnumerable<Vector2> Extent() => Corners(At, Size);

    internal override Vector2 Foothold(Vector2 from) => Vector2.Clamp(from, At - Size / 2, At + Size / 2);
    internal override string? Problem(BallRules rules) => Unless(Size is { X: >= 40, Y: >= 40 }, "the size is at least [40, 40]");
}
