/*
 * Waits a random delay after being enabled, then pushes the ball roughly upwards in each physics
 * step that finds it slower than the threshold.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>While enabled, makes a ball hop whenever it has slowed down, as if it were boiling.</summary>
public sealed class BallExtension_BubblingEffect : BallExtension
{
    private bool _jumping;

    public required float PopVelocityThreshold { get; init; }
    public required (float Min, float Max) PopForceRange { get; init; }
    public (float Min, float Max) DelayRange { get; init; }

    /// <summary>Degrees either side of straight up.</summary>
    public float PopAngleRange { get; init; }
    public PushKind PopPushKind { get; init; }

    protected override void HandleEnabled()
    {
        // The flag outlives disabling, so without this a ball enabled again would skip its delay.
        _jumping = false;
        // Stops a delay that is still running from setting the flag after the effect is disabled.
        UndoOnDisable(this.DoAfterTime(Chance.Range(DelayRange.Min, DelayRange.Max), () => _jumping = true).Stop);
    }

    protected override void HandlePhysicsStep()
    {
        // The speed check alone spaces the hops: a push that lifts the ball over the threshold
        // holds off the next until it slows.
        if (!_jumping || Ball.Rigidbody.Velocity.Length() >= PopVelocityThreshold)
            return;
        var direction = Geometry.Heading(90 + PopAngleRange.RandomInRange());
        Ball.Rigidbody.Push(direction * Chance.Range(PopForceRange.Min, PopForceRange.Max), PopPushKind);
    }
}
