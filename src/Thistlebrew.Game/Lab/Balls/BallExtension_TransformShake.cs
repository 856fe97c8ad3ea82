/*
 * Makes the body kinematic, which turns Ball.IsLoose false and so stops the ball's own nudge at
 * rest, then shakes its position until disabling kills the tween.
 */
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Lab.Balls;

/// <summary>Makes a ball hang in place and tremble.</summary>
public sealed class BallExtension_TransformShake : BallExtension
{
    public required float Duration { get; init; }
    public required float Strength { get; init; }
    public LoopType LoopType { get; init; }

    protected override void HandleEnabled()
    {
        Ball.Rigidbody.IsKinematic = true;
        UndoOnDisable(Object.Shake(Channel.Position, Duration, new(Strength)).Looped(Tween.Forever, LoopType).Kill);
    }
}
