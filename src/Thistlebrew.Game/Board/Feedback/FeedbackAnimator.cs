/*
 * Runs the shared motion of the floating remarks through one set of tweens, with heights measured
 * from a stored start position. InitDefaults must be called once the object is placed and before
 * Animate, because Animate first puts the object back at that stored position. The remark then
 * scales up and jumps, drifts on, and after a timer fades out, and the end of the fade destroys
 * the object.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Board.Feedback;

/// <summary>A short-lived remark over the board: it pops, hops, drifts up, fades and destroys itself.</summary>
public abstract class FeedbackAnimator : Behaviour
{
    private readonly TweenAdjustor _tweens = new();
    private Vector2 _defaultPos;

    public float InitialScale { get; init; } = 0.4f;
    public float ScaleAmount { get; init; } = 1;
    public float ScaleDuration { get; init; } = 0.25f;
    public Ease ScaleEase { get; init; } = Ease.OutBack;
    public required float JumpAmount { get; init; }
    public required float JumpPower { get; init; }
    public float JumpDuration { get; init; } = 0.3f;
    public required float MoveAmount { get; init; }
    public float MoveDelay { get; init; } = 0.3f;
    public float MoveDuration { get; init; } = 1;
    public Ease MoveEase { get; init; } = Ease.InSine;
    public float FadeOutDelay { get; init; } = 0.9f;
    public float FadeOutDuration { get; init; } = 0.3f;

    /// <summary>Makes the present place the one that it sets off from.</summary>
    public void InitDefaults() => _defaultPos = Object.Position;

    public void Animate()
    {
        Clear();
        Object.Scale = new(InitialScale);
        _tweens.Add(Object.ScaleTo(ScaleAmount, ScaleDuration).Eased(ScaleEase));
        _tweens.Add(Object.JumpTo(Above(JumpAmount), JumpPower, JumpDuration));
        // The target includes the jump height because both moves measure from the start. With the
        // default times the drift begins at 0.3 s, as the jump ends, and the object is destroyed
        // at 1.2 s, before the drift would finish at 1.3 s.
        _tweens.Add(Object.MoveTo(Above(JumpAmount + MoveAmount), MoveDuration).Eased(MoveEase).Delayed(MoveDelay));
        this.DoAfterTime(FadeOutDelay, () => Fadeout(Object.Destroy));
    }

    public void Fadeout(Action onComplete) => _tweens.Add(Object.FadeTo(0, FadeOutDuration).Then(onComplete));

    public void Clear()
    {
        _tweens.Kill();
        (Object.Position, Object.Scale, Object.Opacity) = (_defaultPos, Vector2.One, 1);
    }

    protected override void HandleDisabled() => _tweens.Kill();

    private Vector2 Above(float height) => _defaultPos + new Vector2(0, height);
}
