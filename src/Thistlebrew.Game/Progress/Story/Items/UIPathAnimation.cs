/*
 * Places a new particle under this object for each call, moves it along the path and destroys it
 * when the tween ends, so flights can overlap.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>Flies a particle along a path of offsets around a point.</summary>
public sealed class UIPathAnimation : SingletonBehaviour<UIPathAnimation>
{
    public required Func<SceneObject> ParticleTemplate { get; init; }
    public Vector2 StartOffset { get; init; }
    public Vector2[] OffsetPoints { get; init; } = [];
    public float Duration { get; init; } = 1;
    public float OffsetScale { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.InOutSine;
    public RouteShape PathType { get; init; } = RouteShape.Smooth;

    public void Animate(SceneObject center) => Animate(center.Position, OffsetPoints, Duration);

    public void Animate(Vector2 center, IEnumerable<Vector2> offsetPoints, float duration)
    {
        var particle = Object.Place(ParticleTemplate());
        particle.Position = center + StartOffset;
        // Waypoints are scaled around center and leave StartOffset out: with center (10, 0),
        // OffsetScale 2 and point (1, 3), the particle heads for (12, 6) wherever it began.
        particle.MoveAlong(offsetPoints.Select(point => center + point * OffsetScale), duration, PathType, turns: true)
            .Eased(Ease).Unscaled().Then(particle.Destroy);
    }
}
