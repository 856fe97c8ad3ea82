using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Turns the kinematic body of its object at a steady rate.</summary>
public sealed class RotatingPlatformBehaviour : Behaviour
{
    private float _angle;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float RotatingSpeed { get; init; }

    private Body Body => field ??= this.Require<Body>();

    protected override void HandlePhysicsStep() => Body.TurnTo(_angle += RotatingSpeed * Clock.FixedStep);
}
