using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Animation.Idle;

/// <summary>Plays a key once its view has rested for a while, and stops it as soon as any reason is against it.</summary>
public class IdleAnimationBehaviour : ComponentBase
{
    private Routine? _delayRoutine;

    public required AnimatorBehaviour Animator { get; init; }
    public AnimationKey AnimationKey { get; init; } = new(AnimationKey.Idle);

    /// <summary>Game seconds of rest before the key plays.</summary>
    public float Delay { get; init; }

    /// <summary>Others may hold the idle off for reasons of their own.</summary>
    public Feature IdleAnimationFeature => field ??= new(StartWaiting, StopIdling);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        IdleAnimationFeature.Toggle(true, LockReasons.Enable);

        // A feature that was made before the first enable found nothing running, and has not changed since.
        if (IdleAnimationFeature.Enabled)
            StartWaiting();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        IdleAnimationFeature.Toggle(false, LockReasons.Enable);
    }

    private void StartWaiting()
    {
        if (IsRunning)
            _delayRoutine ??= Run(PlayAfterDelay());
    }

    private void StopIdling()
    {
        _delayRoutine?.Stop();
        _delayRoutine = null;
        Animator.StopAnimation(AnimationKey);
    }

    private IEnumerator<Wait> PlayAfterDelay()
    {
        yield return Wait.Seconds(Delay);
        Animator.Animate(AnimationKey);
    }
}
