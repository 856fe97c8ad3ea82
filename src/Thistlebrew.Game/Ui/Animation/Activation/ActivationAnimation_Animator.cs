/*
 * Plays its key on the given animator at each enabling, with the key made from
 * AnimationKey.Activation unless another is set.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Animation.Activation;

/// <summary>Plays a key whenever it is enabled.</summary>
public sealed class ActivationAnimation_Animator : Behaviour
{
    public required AnimatorBehaviour Animator { get; init; }
    public AnimationKey ActivationAnimationKey { get; init; } = new(AnimationKey.Activation);

    protected override void HandleEnabled() => Animator.Animate(ActivationAnimationKey);
}
