using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>The base of the recipes for a figure's state animator.</summary>
public abstract record OrvaneAnimationModel : AnimationModel<StateAnimator>
{
    public override AnimationType AnimationType => AnimationType.Orvane;
}

/// <summary>Fires a figure's trigger, or holds one of its flags until stopped. It never reports completion.</summary>
public sealed record OrvaneAnimation(string Key, bool IsTrigger = false) : OrvaneAnimationModel
{
    protected override StopHandler? Animate(
        StateAnimator target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults)
    {
        if (IsTrigger)
        {
            target.Trigger(Key);
            return null;
        }
        target.SetFlag(Key, true);
        return () => target.SetFlag(Key, false);
    }
}
