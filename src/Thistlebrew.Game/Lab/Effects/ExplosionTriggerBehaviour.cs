using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>Bursts every ball that enters it.</summary>
public sealed class ExplosionTriggerBehaviour : BallArea
{
    protected override void HandleBallEntered(Ball ball) => ball.Burst();
}
