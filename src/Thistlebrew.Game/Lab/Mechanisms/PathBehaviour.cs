using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Carries each ball that reaches its area along a route, and lets it fly on from the end.</summary>
public sealed class PathBehaviour : BallArea
{
    /// <summary>In the space of this object.</summary>
    public required Route Path { get; init; }
    public required float BallSpeed { get; init; }

    public void MakeFollowPath(Ball ball) => ball.Run(Follow(ball));

    // Not on entering: a ball may be put down inside the area by another device that was still holding it then.
    protected override void HandleBallStayed(Ball ball)
    {
        if (ball.IsLoose)
            MakeFollowPath(ball);
    }

    private IEnumerator<Wait> Follow(Ball ball)
    {
        ball.SetCarried(true);
        for (var distance = 0f; distance < Path.Length; distance += BallSpeed * Clock.FixedStep)
        {
            ball.Rigidbody.MoveTo(Object.ToWorld(Path.At(distance / Path.Length)));
            yield return Wait.PhysicsStep;
        }
        ball.SetCarried(false);
        ball.Rigidbody.Velocity = Geometry.Heading(Path.HeadingAt(1)) * BallSpeed;
    }
}
