using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab;
using Thistlebrew.Game.Lab.Devices;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A brass gate with a knob on its end. A tap slides it away, and the next tap slides it back.</summary>
public sealed record ValvePiece : DevicePiece
{
    private const float Thickness = 22;
    private const float Stem = 50;

    /// <summary>The gate's tip.</summary>
    public required Vector2 From { get; init; }

    /// <summary>The gate's other end, beyond which the knob sits.</summary>
    public required Vector2 To { get; init; }

    /// <summary>How far a tap moves it; by default its own length, towards the knob.</summary>
    public Vector2? Move { get; init; }
    public LevelPiece[] Carries { get; init; } = [];

    private Vector2 Travel => Move ?? To - From;
    private Vector2 KnobPlace => To + (To - From).Direction() * Stem;

    internal override IEnumerable<LevelPiece> Riders() => Carries;
    internal override string? Problem(BallRules rules) => LineProblem([From, To]) ?? Unless(Travel != default, "it must move");

    internal override IEnumerable<Vector2> Extent() =>
        [From, .. KnobRoom(KnobPlace), .. KnobRoom(KnobPlace + Travel)];

    internal override SceneObject Build(BallRules rules)
    {
        var body = new Body { IsKinematic = true }.AsObject("Valve").On(From);
        var valve = new Valve
        {
            Rigidbody = body,
            StartPoint = Plan.ToWorld(From),
            EndPoint = Plan.ToWorld(From + Travel),
            Ease = Ease.InOutSine
        };
        var face = Fittings.Part("valve-knob", Fittings.KnobSize).Rotated(Plan.AngleOf(Travel));
        valve.Moving += toEnd =>
        {
            Sounds.Valve.Play();
            var wayBack = new TransformChangeAnimationParams { TargetRotation = Plan.AngleOf(toEnd ? -Travel : Travel) };
            face.Play(Recipes.Turn.Lasting(valve.AnimationTime), param: wayBack);
        };
        var gate =
            Fittings.Solid([From, To], Thickness).OnLayer(LabLayers.Pin).With(new ColliderHitArea { Margin = 24 * Plan.Unit });
        return body.With(valve).Carrying(
        [
            gate,
            Fittings.Bar(Finish.Brass, Thickness - 3, From, KnobPlace).AtDepth(LabDepths.Gates),
            Mounted(Carries, KnobPlace, rules),
            Fittings.Knob(Name, face).On(KnobPlace),
        ]).Object;
    }
}
