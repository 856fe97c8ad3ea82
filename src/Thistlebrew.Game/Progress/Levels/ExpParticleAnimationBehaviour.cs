/*
 * Places a particle after a delay, turns it towards its target and moves it there. On landing it
 * stops the emitters, fades the image, tells the caller and removes the particle a little later.
 * The flights share one tween holder, which is killed when the behaviour is disabled.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Progress.Levels;

/// <summary>Flies a spark of experience to the bar.</summary>
public sealed class ExpParticleAnimationBehaviour : SingletonBehaviour<ExpParticleAnimationBehaviour>
{
    /// <summary>
    /// Has to stay below DestroyDelay, or the particle is gone before its image has faded out.
    /// </summary>
    private const float FadeSeconds = 0.45f;

    private readonly TweenAdjustor _tweens = new();

    public required Func<SceneObject> ParticleTemplate { get; init; }
    public float Duration { get; init; } = 0.7f;
    public Ease Ease { get; init; } = Ease.InOutCubic;
    public float DestroyDelay { get; init; } = 0.8f;

    public void Animate(Vector2 spawnPosition, Vector2 targetPosition, float delay, Action? onComplete) =>
        this.DoAfterTime(delay, () => Fly(spawnPosition, targetPosition, onComplete));

    /// <summary>Reads the two positions only when the delay is over.</summary>
    public void Animate(SceneObject source, SceneObject target, float delay, Action? onComplete) =>
        this.DoAfterTime(delay, () => Fly(source.Position, target.Position, onComplete));

    protected override void HandleDisabled() => _tweens.Kill();

    private void Fly(Vector2 from, Vector2 to, Action? onComplete)
    {
        var particle = Object.Place(ParticleTemplate());
        particle.Position = from;
        // Points the particle along its path: a flight from (0, 0) to (1, 1) gives 45 degrees.
        particle.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        _tweens.Add(particle.MoveTo(to, Duration)).Eased(Ease).Unscaled().Then(() =>
        {
            foreach (var emitter in particle.AllBelow<ParticleEmitter>())
                emitter.Stop();
            particle.GetBelow<Image>()?.FadeTo(0, FadeSeconds).Unscaled();
            // Runs on landing, before the particle is destroyed, so the caller does not wait for
            // the fade.
            onComplete?.Invoke();
            this.DoAfterTime(DestroyDelay, particle.Destroy);
        });
    }
}
