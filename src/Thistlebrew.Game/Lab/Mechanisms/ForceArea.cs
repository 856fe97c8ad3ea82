using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Pushes every body that stays in the trigger of its object.</summary>
public sealed class ForceArea : Behaviour
{
    /// <summary>The push goes along this object's x axis.</summary>
    public required SceneObject ForceDirection { get; init; }
    public required float Force { get; init; }
    public PushKind PushKind { get; init; }

    protected override void HandleEnabled() => this.Require<Collider>().Stayed += Push;
    protected override void HandleDisabled() => this.Require<Collider>().Stayed -= Push;

    private void Push(Collider other) =>
        other.Body?.Push(Geometry.Heading(ForceDirection.WorldRotation) * Force * Clock.FixedStep, PushKind);
}
