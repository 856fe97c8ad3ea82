/*
 * Pushes the balls in its area towards VacuumCenter, with a strength and a switch read from
 * VacuumController on enabling. The static events tell the controller which vacuums exist, so that
 * later changes of the settings reach them. The key turns the vacuum off without changing the
 * stored switch.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Mechanisms;

/// <summary>Pulls the balls in its area steadily towards a point.</summary>
public sealed class VacuumBehaviour : BallArea
{
    private const string OffKey = "K";

    public static event Action<VacuumBehaviour>? Spawned;
    public static event Action<VacuumBehaviour>? Despawned;

    public required SceneObject VacuumCenter { get; init; }
    public float VacuumForce { get; set; }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        Spawned?.Invoke(this);
    }

    protected override void HandleEnabled()
    {
        var controller = VacuumController.Required;
        VacuumForce = controller.VacuumForce;
        // If the stored switch is off, the vacuum turns itself off again as soon as it is enabled.
        Enabled = controller.VacuumsEnabled;
    }

    protected override void HandleFrame()
    {
        if (Keyboard.WentDownThisFrame(OffKey))
            Enabled = false;
    }

    protected override void HandleDestroyed() => Despawned?.Invoke(this);

    /// <summary>
    /// A force of 10 and a step of 0.02 scale the direction by 0.2 for each impulse.
    /// </summary>
    protected override void HandleBallStayed(Ball ball) => ball.Rigidbody.Push(
        (VacuumCenter.Position - ball.Rigidbody.Position).Direction() * VacuumForce * Clock.FixedStep, PushKind.Impulse);
}

/// <summary>Marks the object that holds a vacuum's area.</summary>
public sealed class VacuumTriggerBehaviour : Behaviour;
