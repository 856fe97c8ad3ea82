namespace Thistlebrew.Game.Lab.Balls;

/// <summary>A line that reports each ball as it comes onto it, and again as it leaves.</summary>
public sealed class BallTrigger : BallArea
{
    public event Action<Ball>? OnTriggered;

    protected override void HandleBallEntered(Ball ball) => OnTriggered?.Invoke(ball);

    protected override void HandleBallLeft(Ball ball)
    {
        if (ball.IsRunning)
            OnTriggered?.Invoke(ball);
    }
}
