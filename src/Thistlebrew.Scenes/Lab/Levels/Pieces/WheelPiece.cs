/*
 * Builds a SwitchValve together with its plug, knob, intake and exit from the numbers of a level
 * file. Build makes the spokes first and passes them to Turner, which creates the valve around
 * them and ties its events to sounds. Build then hangs the solid disc, the marks and the knob on
 * that valve. The thread and the eye are added only when a guard point is given.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Devices;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A wheel that plugs a neck, and with each tap lets a counted measure of balls through.</summary>
public sealed record WheelPiece : DevicePiece
{
    private const float Size = 150;
    private const float PlugSize = 112;
    private const float ExitDrop = 84;

    private static readonly Color Beam = Color.Hex(0xff8cc2, 0.5f);

    public required Vector2 At { get; init; }

    /// <summary>Balls a turn.</summary>
    public int Flow { get; init; } = 10;

    /// <summary>The radius of the circle, standing on its centre, from which it takes balls.</summary>
    public float Reach { get; init; } = 130;

    /// <summary>A point that must be free of balls and gates for it to turn.</summary>
    public Vector2? Guard { get; init; }

    /// <summary>
    /// Without a guard the centre stands in for it, so the list needs no separate case.
    /// </summary>
    internal override IEnumerable<Vector2> Extent() => [.. Corners(At, new(Size)), Guard ?? At];
    internal override string? Problem(BallRules rules) =>
        Unless(Flow > 0 && Reach >= 60, "flow must be above 0, and reach at least 60");

    internal override SceneObject Build(BallRules rules)
    {
        // Only the spokes are handed over as the body to turn; the hub and the number lie beside
        // them in the group, not under them.
        var spokes = Fittings.Part("wheel", Size);
        var wheel = Turner(spokes.Object).AsObject("Wheel");
        var face = Plan.Group("Spokes", spokes, Fittings.Part("hub", 76), Fittings.Lettering($"{Flow}", 38, 70));
        wheel.Holding(Fittings.SolidDisc(PlugSize).On(At), wheel.CastOrigin, wheel.Exit, Fittings.Knob(Name, face, Size).On(At));
        return Guard is { } guard && wheel.DetectionOrigin is { } sensor
            ? wheel.Holding(Fittings.Thread(Beam, 6, At, guard).AtDepth(LabDepths.Panes), sensor).Object
            : wheel.Object;
    }

    /// <summary>
    /// Plan y runs down, so subtracting the reach puts the intake above the wheel. With a reach of
    /// 130 the circle's lowest point is the wheel's centre, and its radius becomes 1.3 in the
    /// world.
    /// </summary>
    private SwitchValve Turner(SceneObject spokes)
    {
        var wheel = new SwitchValve
        {
            TurnBody = spokes,
            CastOrigin = Fittings.Mark("Intake", At - new Vector2(0, Reach)),
            CastRadius = Reach * Plan.Unit,
            Exit = Fittings.Mark("Exit", At + new Vector2(0, ExitDrop)),
            DetectionOrigin = Guard is { } guard ? Sensor(guard) : null,
            FlowAmount = Flow,
        };
        wheel.Turning += () => Sounds.Valve.Play();
        wheel.Refused += () =>
        {
            Sounds.Refuse.Play();
            // A wheel without a guard has no eye, and then only the sound answers.
            wheel.DetectionOrigin?.Play(Recipes.Bump);
        };
        return wheel;
    }

    private static SceneObject Sensor(Vector2 point) =>
        Pictures.Icon("icons/eye", 64 * Plan.Unit).Named("Guard").AtDepth(LabDepths.Panes).On(point).Object;
}
