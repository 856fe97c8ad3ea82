using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>A pulley's bucket: weighs the bodies in the trigger of its object.</summary>
public sealed class ContainerBehaviour : Behaviour
{
    private readonly HashSet<Body> _currentWeights = [];

    public required Body Rigidbody { get; init; }

    /// <summary>Where it feels for obstacles, from the body's position.</summary>
    public required Vector2 UpperPoint { get; init; }
    public required Vector2 LowerPoint { get; init; }

    public float CurrentWeight { get; set; }

    protected override void HandleCreated()
    {
        var area = this.Require<Collider>();
        area.Entered += other => CurrentWeight += other.Body is { } body && _currentWeights.Add(body) ? body.Mass : 0;
        area.Left += other => CurrentWeight -= other.Body is { } body && _currentWeights.Remove(body) ? body.Mass : 0;
    }
}
