/*
 * Replaces the mutual burst of the base bomb with an outward push, then removes only the bomb's
 * own ball. The base class chooses the moment; the ball that set it off is pushed like the others.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>A bomb that bursts no ball, but throws those around it away, the nearer the harder.</summary>
public sealed class AreaBombBehaviour : BombBehaviour
{
    private const int MostPushed = 30;

    public required Func<SceneObject> ExplosionParticle { get; init; }
    public required LayerSet BallLayer { get; init; }
    public float Force { get; init; } = 1;
    public float ExplosionRadius { get; init; } = 4;
    public PushKind ExplosionPushKind { get; init; }

    protected override void Explode(Ball collidedBall)
    {
        var bomb = Ball.Rigidbody;
        LeaveBehind(ExplosionParticle);
        // Sorted by distance so that the limit leaves out the farthest bodies.
        var nearest = bomb.World.Within(bomb.Position, ExplosionRadius, BallLayer)
            .Select(found => found.Body).OfType<Body>().Where(body => body != bomb)
            .OrderBy(body => Vector2.Distance(body.Position, bomb.Position)).Take(MostPushed);
        foreach (var body in nearest)
        {
            var away = body.Position - bomb.Position;
            // With radius 4, a body 1 away gets 0.75 of Force. Max stops a centre beyond the
            // radius from being pulled inwards.
            body.Push(away.Direction() * Force * Math.Max(0, 1 - away.Length() / ExplosionRadius), ExplosionPushKind);
        }
        RemoveBall();
    }
}
