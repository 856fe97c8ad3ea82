using nkast.Aether.Physics2D.Dynamics;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Physics;

/// <summary>
/// Simulates the bodies and colliders under its object. Events are raised after each step, so they may destroy anything.
/// </summary>
public sealed partial class PhysicsWorld : Behaviour
{
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _solids = [];
    private readonly List<Collider> _movers = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Notice> _notices = [];

    public Vector2 Gravity { get; init; } = new(0, -9.81f);

    /// <summary>A body that stays slower than this for <see cref="SleepSeconds"/> comes to a dead stop.</summary>
    public float SleepSpeed { get; init; } = 0.025f;
    public float SleepSeconds { get; init; } = 0.15f;

    /// <summary>The library's own world, for measuring this layer against it.</summary>
    public World Library => field ??= new(Gravity.ToLibrary());

    /// <summary>Carries the colliders that have no body of their own.</summary>
    internal LibraryBody Ground => field ??= Library.CreateBody();

    internal void Add(Body body) => _bodies.Add(body);
    internal void Remove(Body body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Add(collider);
        if (collider is { IsTrigger: false, Body: not null })
            _movers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Remove(collider);
        _movers.Remove(collider);
    }

    protected override void HandleEnabled() => Phases.Simulating += Step;
    protected override void HandleDisabled() => Phases.Simulating -= Step;

    protected internal override void HandleFrame()
    {
        var fraction = Clock.StepFraction;
        foreach (var body in _bodies)
            body.Show(fraction);
    }

    private void Step()
    {
        foreach (var body in _bodies)
            body.BeginStep();
        Library.Step(Clock.FixedStep);
        foreach (var body in _bodies)
            body.EndStep(_notices);
        foreach (var trigger in _triggers)
            trigger.Sense(_movers, _notices);
        foreach (var notice in _notices)
            notice.Deliver();
        _notices.Clear();
    }
}

/// <summary>An event that waits for the end of the step. It lapses if an earlier one has removed either party.</summary>
internal readonly record struct Notice(Behaviour Sender, Action<Collider> Listeners, Collider Other, bool IsFarewell = false)
{
    public void Deliver()
    {
        if (Sender.IsRunning && (IsFarewell || Other.IsRunning))
            Guard.Raise(Listeners, Other);
    }
}
