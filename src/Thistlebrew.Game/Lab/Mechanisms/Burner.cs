using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Burns the balls that stay in it until they are dark.</summary>
public sealed class Burner : BallArea
{
    protected override void HandleBallStayed(Ball ball) => ball.GetBurned();
    protected override void HandleBallLeft(Ball ball) => ball.BubblingBehaviour?.Enabled = false;
}
