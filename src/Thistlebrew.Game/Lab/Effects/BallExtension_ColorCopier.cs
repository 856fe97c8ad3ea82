/*
 * Listens for collisions while enabled, and gives its ball the kind of a touched ball unless that
 * kind is special.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>Turns its ball into the kind of the first ordinary ball that it touches.</summary>
public sealed class BallExtension_ColorCopier : BallExtension
{
    public required Func<SceneObject> Particle { get; init; }

    public void CopyColor(Ball other)
    {
        // A kind that the active palette has no entry for is not copied, and the copier stays
        // attached for a later touch.
        if (ColorPaletteController.LookOf(other.BallType) is null)
            return;
        Ball.BallType = other.BallType;
        Ball.ShakeBehaviour?.Animate();
        Object.Place(Particle());
        Detach();
    }

    protected override void HandleEnabled() => Ball.Rigidbody.Collided += OnCollided;
    protected override void HandleDisabled() => Ball.Rigidbody.Collided -= OnCollided;

    private void OnCollided(Collider collider)
    {
        if (IsRunning && Ball.Of(collider) is { } other && !other.BallType.IsSpecial())
            CopyColor(other);
    }
}
