using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Game.Lab.Balls;

/// <summary>Acts on the balls in the trigger of its object.</summary>
public abstract class BallArea : Behaviour
{
    protected virtual void HandleBallEntered(Ball ball) { }

    /// <summary>In every physics step that finds the ball inside, the first included.</summary>
    protected virtual void HandleBallStayed(Ball ball) { }
    protected virtual void HandleBallLeft(Ball ball) { }

    protected override void HandleCreated()
    {
        var area = this.Require<Collider>();
        area.Entered += ForBalls(HandleBallEntered);
        area.Stayed += ForBalls(HandleBallStayed);
        area.Left += ForBalls(HandleBallLeft);
    }

    private Action<Collider> ForBalls(Action<Ball> handle) => other =>
    {
        if (IsRunning && Ball.Of(other) is { } ball)
            handle(ball);
    };
}
