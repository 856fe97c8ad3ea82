using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>Paddles that turn about a hub for ever.</summary>
public sealed record SpinnerPiece : LevelPiece
{
    public required Vector2 At { get; init; }

    /// <summary>The length of each arm.</summary>
    public required float Reach { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public required float Speed { get; init; }
    public int Arms { get; init; } = 2;

    /// <summary>Where the first arm starts, in degrees clockwise from pointing right.</summary>
    public float Angle { get; init; }

    internal override bool CanRide => false;

    internal override IEnumerable<Vector2> Extent() => Corners(At, new(2 * Reach));
    internal override string? Problem(BallRules rules) =>
        Unless(Arms is >= 1 and <= 8 && Reach >= 40, "it has 1 to 8 arms, at least 40 long");

    internal override SceneObject Build(BallRules rules) => new Body { IsKinematic = true }.AsObject("Spinner").On(At)
        .With(new RotatingPlatformBehaviour { RotatingSpeed = -Speed })
        .Carrying(Enumerable.Range(0, Arms)
        .Select(arm => Fittings.Wall(Finish.Wood, 22, At, At + Geometry.Heading(Angle + 360f * arm / Arms) * Reach)))
        .Holding(Fittings.SolidDisc(60), Fittings.Part("gear", 84)).Object;
}
