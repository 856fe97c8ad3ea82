using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Effects;

namespace Thistlebrew.Game.Lab.Balls;

/// <summary>One ball of a level. It always looks like its kind, and never lies still for long.</summary>
public sealed class Ball : Behaviour
{
    /// <summary>The material value that says how far burning has got, from 0 to 1.</summary>
    public const string BurnProperty = "_LerpTime";

    private const float NudgeDown = 5;
    private const float NudgeSideways = 0.5f;

    private float _burnedAmount;
    private bool _burntShakeDone;

    public event Action? TypeChanged;

    public required Body Rigidbody { get; init; }
    public required Image Renderer { get; init; }

    public BallType BallType
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Dress();
            TypeChanged?.Invoke();
        }
    }

    /// <summary>Burn progress per second in a burner.</summary>
    public float BurnRate { get; init; } = 0.01f;

    public BallExtension_Explode? ExplodeBehaviour => this.Get<BallExtension_Explode>();
    public BallExtension_ShakeAnimation? ShakeBehaviour => this.Get<BallExtension_ShakeAnimation>();
    public BallExtension_BubblingEffect? BubblingBehaviour => this.Get<BallExtension_BubblingEffect>();
    public BallExtension_TransformShake? TransformShakeBehaviour => this.Get<BallExtension_TransformShake>();

    /// <summary>False while it hangs in place or a device is carrying it.</summary>
    public bool IsLoose => !Rigidbody.IsKinematic;

    /// <summary>The ball that a collider belongs to, if any.</summary>
    public static Ball? Of(Collider collider) => collider.Body?.Get<Ball>();

    public bool Equal(BallType type) => BallType == type;

    public void Burst() => ExplodeBehaviour?.Enabled = true;

    /// <summary>Takes the ball out of the tumble so that a device can carry it through anything, or lets it go again.</summary>
    public void SetCarried(bool carried) => Rigidbody.IsKinematic = Rigidbody.PassesThrough = carried;

    /// <summary>Burns for one physics step.</summary>
    public void GetBurned()
    {
        Renderer.Material?.Set(BurnProperty, _burnedAmount);
        if (_burnedAmount < 1)
            _burnedAmount += BurnRate * Clock.FixedStep;
        CheckShouldTypeChange();
    }

    protected override void HandleEnabled() => Dress();

    // A ball at rest is knocked, so that no heap jams in a funnel.
    protected override void HandlePhysicsStep()
    {
        if (IsLoose && Rigidbody.Velocity.LengthSquared() <= Geometry.Negligible * Geometry.Negligible)
            Rigidbody.Velocity = new(Chance.Range(-NudgeSideways, NudgeSideways), -NudgeDown);
    }

    private void CheckShouldTypeChange()
    {
        if (_burnedAmount < 1)
            return;
        BallType = BallType.Burnt();
        if (_burntShakeDone)
            return;
        _burntShakeDone = true;
        BubblingBehaviour?.Enabled = true;
    }

    private void Dress()
    {
        if (ColorPaletteController.LookOf(BallType) is { } look)
            (Renderer.Picture, Renderer.Material) = (look.Sprite, look.Material?.Invoke());
    }
}
