/*
 * Counts the distinct bodies that its triggers report and starts a delayed break when the count
 * reaches CarryCapacity. While the gate is enabled, OnEnter and OnExit keep the set of bodies and
 * raise LoadChanged. Break only schedules GiveWay, which does the actual detaching and disabling.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>A gate that gives way shortly after enough bodies have gathered on it.</summary>
public sealed class GateJointBreakBehaviour : Behaviour
{
    /// <summary>
    /// Being a set, it counts a body once even if several of its colliders enter.
    /// </summary>
    private readonly HashSet<Body> _balls = [];

    /// <summary>Raised with the number of bodies on the gate.</summary>
    public event Action<int>? LoadChanged;
    public event Action? Broke;

    public required IReadOnlyList<Joint> Joints { get; init; }
    public required IReadOnlyList<TriggerBehaviour> Triggers { get; init; }
    public required int CarryCapacity { get; init; }
    public IReadOnlyList<Collider> CollidersToDisable { get; init; } = [];
    public Line? Rope { get; init; }

    /// <summary>Real seconds.</summary>
    public float BreakDelay { get; init; } = 0.75f;

    /// <summary>
    /// Bodies that leave during the delay do not call the break off.
    /// </summary>
    public void Break() => this.DoAfterTime(BreakDelay, GiveWay);

    protected override void HandleEnabled()
    {
        foreach (var trigger in Triggers)
        {
            trigger.Enter += OnEnter;
            trigger.Exit += OnExit;
        }
    }

    protected override void HandleDisabled()
    {
        foreach (var trigger in Triggers)
        {
            trigger.Enter -= OnEnter;
            trigger.Exit -= OnExit;
        }
    }

    private void OnEnter(Collider other)
    {
        if (other.Body is not { } body || !_balls.Add(body))
            return;
        Log.Info($"Ball Added: {_balls.Count}");
        LoadChanged?.Invoke(_balls.Count);
        // With a capacity of 3, the third body starts the break and a fourth does not schedule
        // another.
        if (_balls.Count == CarryCapacity)
            Break();
    }

    private void OnExit(Collider other)
    {
        if (other.Body is { } body && _balls.Remove(body))
            LoadChanged?.Invoke(_balls.Count);
    }

    private void GiveWay()
    {
        // A count that drops and climbs back to the capacity within the delay schedules a second
        // call, which ends here because the first has disabled the gate.
        if (!Enabled)
            return;
        Log.Info("Break");
        Rope?.Enabled = false;
        foreach (var joint in Joints)
            joint.Detach();
        foreach (var collider in CollidersToDisable)
            collider.Enabled = false;
        Enabled = false;
        // Raised last, so that listeners find the joints detached and the gate disabled.
        Broke?.Invoke();
    }
}
