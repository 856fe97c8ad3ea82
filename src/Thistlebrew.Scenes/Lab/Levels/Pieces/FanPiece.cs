/*
 * Builds a box-shaped sensor that pushes balls from At to Toward, with the gusts and the fan drawn
 * to match. The box's length is the distance between the points, so moving Toward changes the
 * reach as well as the direction.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A stream of air that blows from a fan to a point.</summary>
public sealed record FanPiece : BeamPiece
{
    private static readonly Color Air = Color.Hex(0x9ff0ff, 0.16f);

    public float Width { get; init; } = 160;

    /// <summary>How hard it blows, where gravity is 1.</summary>
    public float Strength { get; init; } = 2;

    internal override string? Problem(BallRules rules) =>
        base.Problem(rules) ?? Unless(Width > 0 && Strength > 0, "it must blow");

    internal override SceneObject Build(BallRules rules)
    {
        var size = new Vector2(Vector2.Distance(At, Toward), Width);
        var stream = Sensors.Box(size).On((At + Toward) / 2).Rotated(Plan.AngleOf(Toward - At));
        // A strength of 1 equals a ball's weight, so the usual 2 pushes with twice that. The push
        // takes its direction from the stream's own object, so the rotation above aims the force
        // too.
        var force = Strength * LevelBuilder.Gravity * BallTemplates.Mass;
        stream.With(new ForceArea { ForceDirection = stream.Object, Force = force, PushKind = PushKind.Impulse })
            .Holding(Fittings.Zone(Air, size).Holding(LabEffects.Gusts(size)));
        // Half the width to either side of At, square to the stream.
        var across = Geometry.Heading((Toward - At).Degrees() + 90) * Width / 2;
        return Plan.Group(
            "Fan",
            stream,
            Fittings.Bar(Finish.Copper, 18, At - across, At + across),
            Fittings.Part("fan", 96).On(At).Spinning(0.6f));
    }
}
