/*
 * Builds a fixed rail and a kinematic carriage that holds the knob and the riders. The rail stays
 * outside the carriage, so it keeps still while the rest moves.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Devices;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A knob that is dragged along a rail, with whatever it carries.</summary>
public sealed record SliderPiece : DevicePiece
{
    /// <summary>Where the knob starts, on the rail.</summary>
    public required Vector2 At { get; init; }
    public required Vector2[] Rail { get; init; }
    public required LevelPiece[] Carries { get; init; }

    internal override IEnumerable<LevelPiece> Riders() => Carries;
    /// <summary>
    /// Both ends need room for a touch, as the knob can be dragged to either. The riders' own
    /// extents are not included.
    /// </summary>
    internal override IEnumerable<Vector2> Extent() => Rail.SelectMany(end => KnobRoom(end));

    internal override string? Problem(BallRules rules) =>
        Unless(
            Rail is [var from, var to] && from != to && Geometry.Distance(At, from, to) < 2,
            "a rail is two points with the knob between them");

    internal override SceneObject Build(BallRules rules)
    {
        var body = new Body { IsKinematic = true }.AsObject("Carriage").On(At);
        // The bounds are world positions, not offsets from the carriage.
        var slider = new Slider { RigidBody = body, MinBound = Plan.ToWorld(Rail[0]), MaxBound = Plan.ToWorld(Rail[1]) };
        slider.Pressed += () => Sounds.Select.Play();
        var face = Fittings.Part("slider-knob", Fittings.KnobSize).Rotated(Plan.AngleOf(Rail[1] - Rail[0]));
        return Plan.Group(
            "Slider",
            Plan.Group("Rail", Fittings.Bar(Finish.Iron, 14, Rail), Fittings.Rivet(Rail[0]), Fittings.Rivet(Rail[1]))
                .AtDepth(LabDepths.Panes),
            body.With(slider).Carrying([Mounted(Carries, At, rules), Fittings.Knob(Name, face).On(At)]));
    }
}
