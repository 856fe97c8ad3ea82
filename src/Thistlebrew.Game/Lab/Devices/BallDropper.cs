using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Lab.Devices;

/// <summary>
/// Looks along its own up direction, and draws in the first thing that it sees if that is slow and not yet near.
/// </summary>
public sealed class BallDropper : Behaviour
{
    private const float LetsGoWithin = 1;

    public required LayerSet DetectionMask { get; init; }
    public float Length { get; init; } = 1;
    public float ForceMultiplier { get; init; } = 2;

    /// <summary>Faster bodies are left alone.</summary>
    public float ApplyForceThreshold { get; init; }

    private PhysicsWorld World => field ??= this.Require<PhysicsWorld>();

    protected override void HandlePhysicsStep()
    {
        var origin = Object.Position;
        var rayEnd = origin + Geometry.Heading(Object.WorldRotation + 90) * Length;
        if (World.FirstAlong(origin, rayEnd, DetectionMask)?.Body is not { IsKinematic: false } body)
            return;
        var toDropper = origin - body.Position;
        if (toDropper.Length() >= LetsGoWithin && body.Velocity.Length() <= ApplyForceThreshold)
            body.Velocity += toDropper.Direction() * ForceMultiplier * Clock.FixedStep;
    }
}
