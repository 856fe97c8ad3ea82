/*
 * Listens for collisions while enabled and hands the first ball touched that is not a bomb to
 * Explode, which subclasses may override.
 */
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>Bursts together with the first ball that it touches, other bombs excepted.</summary>
public class BombBehaviour : BallExtension
{
    private bool _exploded;

    protected virtual void Explode(Ball collidedBall)
    {
        collidedBall.Burst();
        Ball.Burst();
    }

    protected override void HandleEnabled() => Ball.Rigidbody.Collided += OnCollided;
    protected override void HandleDisabled() => Ball.Rigidbody.Collided -= OnCollided;

    private void OnCollided(Collider collider)
    {
        if (_exploded || Ball.Of(collider) is not { BallType: not BallType.Bomb } other)
            return;
        // Set before Explode, so that a collision reported during the blast cannot start a second.
        _exploded = true;
        Explode(other);
    }
}
