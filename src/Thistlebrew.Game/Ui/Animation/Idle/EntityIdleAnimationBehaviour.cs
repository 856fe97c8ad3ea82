/*
 * Turns two states of an entity, active and enabled, into separate locks on the inherited idle
 * feature, so that losing either one stops the idle.
 */
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Animation.Idle;

/// <summary>Idles only while an entity is enabled and has finished appearing.</summary>
public sealed class EntityIdleAnimationBehaviour : IdleAnimationBehaviour
{
    public required Entity Element { get; init; }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        // Read once, at creation: a later move of the entity does not change the pose that recipes
        // are given.
        AnimationKey.Params = new TransformAnimationParams
        {
            DefaultLocalPosition = Element.Object.LocalPosition,
            DefaultScale = Element.Object.Scale,
            DefaultRotation = Element.Object.Rotation,
        };
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        // The events tell only of changes, so the present states are applied first. A false one
        // also stops the wait that the base may just have begun.
        OnActiveStateChanged(Element, Element.IsActive);
        OnEnableStateChanged(Element, Element.Enabled);
        Element.ActiveStateChanged += OnActiveStateChanged;
        Element.EnableStateChanged += OnEnableStateChanged;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Element.ActiveStateChanged -= OnActiveStateChanged;
        Element.EnableStateChanged -= OnEnableStateChanged;
    }

    private void OnActiveStateChanged(Entity _, bool active) => IdleAnimationFeature.Toggle(active, LockReasons.TargetActive);

    private void OnEnableStateChanged(ComponentBase _, bool enabled) =>
        IdleAnimationFeature.Toggle(enabled, LockReasons.TargetEnable);
}
