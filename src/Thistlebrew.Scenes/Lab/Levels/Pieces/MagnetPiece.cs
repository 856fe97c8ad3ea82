/*
 * Pairs a BallDropper, which does the pulling, with a tinted zone that shows its beam. Both take
 * their length and line from At and Toward, so they must change together.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab;
using Thistlebrew.Game.Lab.Devices;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>Draws the nearest slow ball on its beam towards it, one ball at a time. Walls and gates block the beam.</summary>
public sealed record MagnetPiece : BeamPiece
{
    /// <summary>
    /// Pull and TopSpeed reach the dropper unscaled, unlike its length, which Plan.Unit converts.
    /// </summary>
    private const float Pull = 30;
    private const float TopSpeed = 3;

    private static readonly Color Beam = Color.Hex(0xff9a86, 0.3f);



    internal override SceneObject Build(BallRules rules)
    {
        var dropper = new BallDropper
        {
            DetectionMask = LayerSet.Of(LabLayers.Ball, LabLayers.Wall, LabLayers.Pin),
            Length = Vector2.Distance(At, Toward) * Plan.Unit,
            ForceMultiplier = Pull,
            ApplyForceThreshold = TopSpeed,
        };
        var size = new Vector2(Vector2.Distance(At, Toward), 30);
        // The zone is turned from Toward to At, against the dropper's aim, so that the gusts run
        // towards the magnet.
        return Plan.Group(
            "Magnet",
            Fittings.Zone(Beam, size).On((At + Toward) / 2).Rotated(Plan.AngleOf(At - Toward)).Holding(LabEffects.Gusts(size)),
            dropper.AsObject().On(At).Rotated(Plan.AngleOf(Toward - At) - 90).Holding(Fittings.Part("magnet", 96)));
    }
}
