/*
 * Checks the ball's speed in each physics step and shortens a velocity that is too long, keeping
 * its direction.
 */
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Game.Lab.Balls;

/// <summary>Caps a ball's speed.</summary>
public sealed class BallExtension_VelocityLimiter : BallExtension
{
    public required float MaxSpeed { get; init; }

    protected override void HandlePhysicsStep()
    {
        var velocity = Ball.Rigidbody.Velocity;
        // With MaxSpeed 10, (12, 16) compares 400 with 100 and becomes (6, 8).
        if (velocity.LengthSquared() > MaxSpeed * MaxSpeed)
            Ball.Rigidbody.Velocity = velocity.Direction() * MaxSpeed;
    }
}
