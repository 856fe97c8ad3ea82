/*
 * Remembers the hand's position, rotation and scale at creation, and ties its gesture to being
 * enabled: enabling calls Animate, disabling hides the hand and stops it. Subclasses override
 * Animate and add what they start to Tweens, where Stop can kill it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Tutorial.Hands;

/// <summary>A hand that shows a gesture over and over while it is enabled.</summary>
public abstract class TutorialHandBase : ComponentBase
{
    private Vector2 _defaultPosition;
    private float _defaultRotation;

    /// <summary>The picture, with its pivot at the fingertip.</summary>
    public required SceneObject Hand { get; init; }

    /// <summary>
    /// A subclass may change this, for instance to flip its signs and so mirror the hand;
    /// ResetState then goes back to the changed scale.
    /// </summary>
    protected Vector2 DefaultScale { get; set; }
    protected TweenAdjustor Tweens { get; } = new();

    public virtual void Animate() => Stop();

    public virtual void ResetState()
    {
        Hand.Active = true;
        (Hand.AnchoredPosition, Hand.Rotation, Hand.Scale) = (_defaultPosition, _defaultRotation, DefaultScale);
    }

    public virtual void Stop()
    {
        Tweens.Kill();
        StopRoutines();
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        (_defaultPosition, _defaultRotation, DefaultScale) = (Hand.AnchoredPosition, Hand.Rotation, Hand.Scale);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Animate();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Hand.Active = false;
        Stop();
    }
}
