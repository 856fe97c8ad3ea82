using nkast.Aether.Physics2D.Dynamics;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Physics;

/// <summary>Whether a push acts over the coming step or all at once.</summary>
public enum PushKind { Force, Impulse }

/// <summary>Moves its object, with the colliders on and under it. The body knows where it is; the object only shows it.</summary>
public sealed class Body : Behaviour
{
    private LibraryBody? _simulated;
    private Vector2 _position;
    private float _angle;
    private float _previousAngle;
    private Vector2? _goal;
    private float? _goalAngle;
    private float _stillSeconds;
    private bool _isShownAtRest = true;

    /// <summary>Raised after every step, for each solid collider that this body is pressed against.</summary>
    public event Action<Collider>? Collided;

    /// <summary>A kinematic body feels no force and moves only when told to.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (_simulated is null)
                return;
            _simulated.BodyType = Type;
            Weigh();
        }
    }

    /// <summary>Goes through everything solid. Triggers still sense it.</summary>
    public bool PassesThrough
    {
        get;
        set
        {
            field = value;
            foreach (var fixture in Simulated.FixtureList)
                ((Collider)fixture.Tag).Filter(fixture);
        }
    }

    public float Mass { get; init; } = 1;

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }
    public float TurnDrag { get; init; }
    public bool StaysUpright { get; init; }

    public Vector2 Position => _simulated is null ? Object.Position : _position;

    public Vector2 Velocity
    {
        get => Simulated.LinearVelocity.ToEngine();
        set => Simulated.LinearVelocity = value.ToLibrary();
    }

    public PhysicsWorld World => field ??= this.Require<PhysicsWorld>();

    internal LibraryBody Simulated => _simulated ??= Create();
    internal Vector2 PreviousPosition { get; private set; }

    /// <summary>From the body's own unscaled space to the world.</summary>
    internal Matrix3x2 Pose => Matrix3x2.CreateRotation(_angle) with { Translation = _position };

    private BodyType Type => IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;

    public void Push(Vector2 amount, PushKind kind)
    {
        if (kind == PushKind.Impulse)
            Simulated.ApplyLinearImpulse(amount.ToLibrary());
        else
            Simulated.ApplyForce(amount.ToLibrary());
    }

    /// <summary>Takes a kinematic body to a point over the next step, shoving aside what is in the way.</summary>
    public void MoveTo(Vector2 point) => _goal = point;

    /// <summary>Turns a kinematic body to an angle, counted on through whole turns, over the next step.</summary>
    public void TurnTo(float degrees) => _goalAngle = float.DegreesToRadians(degrees);

    /// <summary>Puts the body somewhere else without passing through the space between.</summary>
    public void JumpTo(Vector2 point)
    {
        Simulated.Position = point.ToLibrary();
        Object.Position = PreviousPosition = _position = point;
    }

    internal void Weigh()
    {
        if (IsKinematic)
            return;
        Simulated.ResetMassData();
        var inertia = Simulated.Inertia * Mass / Simulated.Mass;
        Simulated.Mass = Mass;
        Simulated.Inertia = inertia;
    }

    internal void BeginStep()
    {
        (PreviousPosition, _previousAngle) = (_position, _angle);
        if (IsKinematic)
        {
            Velocity = ((_goal ?? _position) - _position) / Clock.FixedStep;
            Simulated.AngularVelocity = ((_goalAngle ?? _angle) - _angle) / Clock.FixedStep;
        }
        (_goal, _goalAngle) = (null, null);
    }

    internal void EndStep(List<Notice> notices)
    {
        var simulated = Simulated;
        (_position, _angle) = (simulated.Position.ToEngine(), simulated.Rotation);
        _isShownAtRest &= IsAtRest;
        if (!IsKinematic)
            SleepIfStill(simulated);
        if (Collided is null)
            return;
        for (var edge = simulated.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact is { IsTouching: true, FixtureA: var a, FixtureB: var b })
                notices.Add(new(this, Collided, (Collider)(a.Body == simulated ? b : a).Tag));
        }
    }

    /// <summary>Draws the body part of the way between its last two steps. At rest it leaves its object alone.</summary>
    internal void Show(float fraction)
    {
        if (_isShownAtRest)
            return;
        _isShownAtRest = IsAtRest;
        Object.Position = Vector2.Lerp(PreviousPosition, _position, fraction);
        if (!StaysUpright)
            Object.WorldRotation = float.RadiansToDegrees(float.Lerp(_previousAngle, _angle, fraction));
    }

    protected override void HandleEnabled()
    {
        Simulated.Enabled = true;
        World.Add(this);
    }

    protected override void HandleDisabled()
    {
        Simulated.Enabled = false;
        World.Remove(this);
    }

    protected override void HandleDestroyed() => _simulated?.World?.Remove(_simulated);

    private bool IsAtRest => _position == PreviousPosition && _angle == _previousAngle;

    // The library's own sleep time and tolerance are constants, and too patient for us.
    private void SleepIfStill(LibraryBody simulated)
    {
        var isStill = simulated.LinearVelocity.LengthSquared() < World.SleepSpeed * World.SleepSpeed
            && Math.Abs(simulated.AngularVelocity) < World.SleepSpeed;
        _stillSeconds = isStill ? _stillSeconds + Clock.FixedStep : 0;
        if (_stillSeconds < World.SleepSeconds)
            return;
        _stillSeconds = 0;
        simulated.Awake = false;
    }

    private LibraryBody Create()
    {
        PreviousPosition = _position = Object.Position;
        _previousAngle = _angle = float.DegreesToRadians(Object.WorldRotation);
        var body = World.Library.CreateBody(_position.ToLibrary(), _angle, Type);
        (body.LinearDamping, body.AngularDamping, body.FixedRotation) = (Drag, TurnDrag, StaysUpright);
        return body;
    }
}
