/*
 * Plays a swipe in an endless loop. Animate resets the hand, then moves and turns it by Prepare;
 * Swipe follows, and FollowThrough moves, turns and fades it together before calling Animate
 * again. All tweens are kept in the base's Tweens.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Tutorial.Hands;

/// <summary>One part of a swipe: how far the hand moves, and the clockwise angle at which it ends.</summary>
public readonly record struct SwipeLeg(
    float Duration, Vector2 PositionChange, Ease PositionEase = default, float Rotation = 0, Ease RotationEase = default);

/// <summary>Winds up, swipes, and fades as it follows through.</summary>
public sealed class OneWaySwipeTutorialHand : TutorialHandBase
{
    public required Graphic HandImage { get; init; }
    public required SwipeLeg Prepare { get; init; }
    public required SwipeLeg Swipe { get; init; }
    public required SwipeLeg SwipeEnd { get; init; }
    public Ease FadeEase { get; init; }

    private FadeAdjustor Fader => field ??= new(HandImage, Tweens);

    public override void Animate()
    {
        base.Animate();
        ResetState();
        Move(Prepare);
        // The end of the turn starts the swipe, so Prepare needs its duration even with no
        // rotation. The swipe itself only moves: its rotation is not used.
        Turn(Prepare).Then(() => Move(Swipe).Then(FollowThrough));
    }

    public override void ResetState()
    {
        base.ResetState();
        Fader.Reset();
    }

    private void FollowThrough()
    {
        Move(SwipeEnd);
        Fader.FadeOut(SwipeEnd.Duration, FadeEase);
        Turn(SwipeEnd).Then(Animate);
    }

    /// <summary>
    /// Counts from where the hand is when the leg starts, so legs must follow one another: from 0,
    /// changes of -20 and 100 lead to -20 and then 80.
    /// </summary>
    private Tween Move(SwipeLeg leg) =>
        Tweens.Add(Hand.MoveTo(Hand.AnchoredPosition + leg.PositionChange, leg.Duration, Frame.Anchored).Eased(leg.PositionEase));

    /// <summary>
    /// The angle is one to end at, not a change as in Move. It is clockwise in the leg, hence the
    /// sign: 15 becomes -15.
    /// </summary>
    private Tween Turn(SwipeLeg leg) => Tweens.Add(Hand.RotateTo(-leg.Rotation, leg.Duration).Eased(leg.RotationEase));
}
