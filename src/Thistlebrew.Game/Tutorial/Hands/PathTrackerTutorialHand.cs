/*
 * Moves the hand along the waypoints' local positions in an endless tween. The positions are read
 * once, at creation, so a waypoint that moves later does not change the path.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Tutorial.Hands;

/// <summary>Traces a path through waypoints that share its parent.</summary>
public sealed class PathTrackerTutorialHand : TutorialHandBase
{
    private Vector2[] _positions = [];

    public required IReadOnlyList<SceneObject> Waypoints { get; init; }

    /// <summary>Seconds for one pass.</summary>
    public required float Duration { get; init; }

    public bool ClosePath { get; init; }
    public Ease Ease { get; init; }
    public RouteShape PathType { get; init; }

    public override void Animate()
    {
        base.Animate();
        // The base call has killed the old tween by now, so nothing drags the hand away again once
        // it is back at its starting state.
        ResetState();
        Tweens.Add(Hand.MoveAlong(_positions, Duration, PathType, Frame.Local, ClosePath).Eased(Ease).Looped(Tween.Forever));
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        _positions = [.. Waypoints.Select(waypoint => waypoint.LocalPosition)];
    }
}
