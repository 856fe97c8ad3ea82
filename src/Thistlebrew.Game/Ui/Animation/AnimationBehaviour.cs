using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>The base of an animation that is written as a behaviour instead of a recipe.</summary>
public abstract class AnimationBehaviour : ComponentBase, IAnimation
{
    public abstract AnimationDefaultParams? GenerateDefaultParams(INode? target);

    public abstract StopHandler? Animate<TTarget>(
        TTarget target, AnimationParams? param, AnimationDefaultParams? defaultParams, Action? onComplete);
}
