/*
 * Hangs a plank between a hinge and a latch joint, and gives a GateJointBreakBehaviour what it
 * needs to let go: the latch, the load sensor, the sill, the rope and the capacity. Build creates
 * those parts first, because the gate takes them as it is made. The gate's events then drive the
 * count on the plaque and the snap.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A hinged plank on a rope, which snaps once enough balls lie on it.</summary>
public sealed record TrapdoorPiece : LevelPiece
{
    private const float Thickness = 22;
    private const float RopeLength = 130;

    public required Vector2 Hinge { get; init; }
    public required Vector2 Latch { get; init; }
    public required int Capacity { get; init; }

    /// <summary>How far above the plank balls count as lying on it.</summary>
    public float Depth { get; init; } = 240;

    internal override bool CanRide => false;

    private Vector2 Middle => (Hinge + Latch) / 2;

    internal override IEnumerable<Vector2> Extent() => [Hinge, Latch];

    /// <summary>
    /// The width is measured across, so a long but nearly upright plank is refused.
    /// </summary>
    internal override string? Problem(BallRules rules) =>
        Unless(
            Math.Abs(Latch.X - Hinge.X) >= 60 && Capacity > 0 && Depth > 0,
            "it is at least 60 wide, with capacity and depth above 0");

    internal override SceneObject Build(BallRules rules)
    {
        var latch = new Joint().AsObject("Latch").On(Latch);
        var hook = Fittings.Rivet(Latch - new Vector2(0, RopeLength));
        var load = new TriggerBehaviour();

        // A fixed sill bears the heap while the rope holds; a jointed plank alone would sag and leak.
        var sill = Fittings.Solid([Hinge, Latch], Thickness + 2);
        var gate = new GateJointBreakBehaviour
        {
            Joints = [latch],
            Triggers = [load],
            CollidersToDisable = [sill],
            CarryCapacity = Capacity,
            Rope = Fittings.Rope(latch.Object, hook.Object),
        }.AsObject("Trapdoor");
        // The box stays level even if the plank slants. With the hinge at (100, 500), the latch at
        // (300, 520) and a depth of 240, it is 200 wide and spans y from 270 to 510.
        var area = Sensors.Box(new(Math.Abs(Latch.X - Hinge.X), Depth)).On(Middle - new Vector2(0, Depth / 2)).With(load);
        gate.Broke += () => gate.Object.Place(LabEffects.Snap().On(Latch));
        return gate.Holding(sill, area, Plank(latch), gate.Rope!, hook, Fittings.Part("gear", 56).On(Hinge), Tally(gate)).Object;
    }

    /// <summary>
    /// The latch is the same joint that the gate holds; once it goes, the hinge alone bears the
    /// plank, which can swing.
    /// </summary>
    private Body Plank(Joint latch) => new Body { Mass = 3, TurnDrag = 2.5f }.AsObject("Plank").On(Middle).Carrying(
        new BoxCollider { Meets = LabLayers.Balls, Friction = 0 }.AsObject()
            .Measuring(new(Vector2.Distance(Hinge, Latch), Thickness)).On(Middle).Rotated(Plan.AngleOf(Latch - Hinge)),
        Fittings.Bar(Finish.Wood, Thickness, Hinge, Latch),
        new Joint().AsObject("Hinge").On(Hinge),
        latch);

    private Shape Tally(GateJointBreakBehaviour gate)
    {
        var count = Fittings.Lettering($"0/{Capacity}", 34, 116);
        var plaque = Fittings.Plaque(new(130, 58)).On(Middle + new Vector2(0, 48)).Holding(count);
        gate.LoadChanged += load => count.Text = $"{load}/{Capacity}";
        // The plaque goes when the rope breaks, as there is no more load to count.
        gate.Broke += plaque.Object.Destroy;
        return plaque;
    }
}
