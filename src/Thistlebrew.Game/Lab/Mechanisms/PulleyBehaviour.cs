/*
 * Moves two buckets by equal and opposite steps. Each physics step adds the difference of their
 * CurrentWeight values to a shared speed, asks IsAbleToMove about both and then moves both bodies.
 * The speed carries over from step to step, so equal loads keep it as it is and do not halt the
 * buckets.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Two buckets on one rope. The difference of their loads speeds them up; only an obstacle stops them.</summary>
public sealed class PulleyBehaviour : Behaviour
{
    // The library's rays lose their footing when they are very short.
    private const float ShortestProbe = 0.01f;

    private static readonly Color HeavyTint = new(1, 0, 0);
    private static readonly Color LightTint = new(0, 0, 1);

    private (Graphic? First, Graphic? Second) _lamps;

    // Positive while the first bucket sinks.
    private float _speed;

    public required ContainerBehaviour First { get; init; }
    public required ContainerBehaviour Second { get; init; }
    public required LayerSet ObstacleLayer { get; init; }

    public bool IsAbleToMove(ContainerBehaviour container, Vector2 direction)
    {
        var body = container.Rigidbody;
        var probe = body.Position + (direction.Y < 0 ? container.LowerPoint : container.UpperPoint);
        // The probe covers this step's travel plus the minimum: speed 2 and a step of 0.02 give
        // 0.04 + 0.01 = 0.05. The direction must have length 1 for that to hold.
        var length = Math.Abs(_speed) * Clock.FixedStep + ShortestProbe;
        return body.World.FirstAlong(probe, probe + direction * length, ObstacleLayer) is null;
    }

    protected override void HandleStart() => _lamps = (First.GetBelow<Image>(), Second.GetBelow<Image>());

    protected override void HandlePhysicsStep()
    {
        var acceleration = First.CurrentWeight - Second.CurrentWeight;
        _lamps.First?.Color = acceleration > 0 ? HeavyTint : LightTint;
        _lamps.Second?.Color = acceleration > 0 ? LightTint : HeavyTint;
        _speed += acceleration * Clock.FixedStep;
        var (sinking, rising) = _speed > 0 ? (First, Second) : (Second, First);
        // The buckets share one speed, so an obstacle before either stops both. The speed is
        // cleared before the travel is worked out, so neither moves in this step and the built-up
        // speed is lost.
        if (!IsAbleToMove(sinking, -Vector2.UnitY) || !IsAbleToMove(rising, Vector2.UnitY))
            _speed = 0;
        var travel = Vector2.UnitY * _speed * Clock.FixedStep;
        First.Rigidbody.MoveTo(First.Rigidbody.Position - travel);
        Second.Rigidbody.MoveTo(Second.Rigidbody.Position + travel);
    }
}
