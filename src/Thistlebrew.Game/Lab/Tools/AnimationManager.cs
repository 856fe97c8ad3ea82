/*
 * Wraps a StateAnimator so that listeners hear of each Play. The second event is raised as soon as
 * the animator's Play returns, so it does not wait for transitionSeconds to pass. FireTrigger
 * raises neither event.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Lab.Tools;

/// <summary>Blends an animator from state to state, and says so before and after.</summary>
public sealed class AnimationManager : Behaviour
{
    public event Action? OnBeforeStateChanged;
    public event Action? OnAfterStateChanged;

    public required StateAnimator AnimatorController { get; init; }

    public void Play(string stateName, float transitionSeconds)
    {
        Guard.Raise(OnBeforeStateChanged);
        AnimatorController.Play(stateName, transitionSeconds);
        Guard.Raise(OnAfterStateChanged);
    }

    public void FireTrigger(string name) => AnimatorController.Trigger(name);
}
