using nkast.Aether.Physics2D.Dynamics;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Physics;

/// <summary>
/// A solid shape, or an area that senses bodies. It moves with the nearest body on or above its object, if any.
/// </summary>
public abstract class Collider : Behaviour
{
    private readonly List<Fixture> _fixtures = [];
    private HashSet<Collider> _inside = [];
    private HashSet<Collider> _wereInside = [];
    private Outline _outline = new([Vector2.Zero], 0, IsFilled: false);

    /// <summary>A trigger's events. A body that crosses it within one step enters, and leaves in the next.</summary>
    public event Action<Collider>? Entered;
    public event Action<Collider>? Stayed;
    public event Action<Collider>? Left;

    /// <summary>
    /// A trigger stops nothing. It senses a moving collider by the circle around it, which is exact for a ball.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers that it stops or senses.</summary>
    public LayerSet Meets { get; init; } = LayerSet.All;
    public float Friction { get; init; } = 0.2f;
    public float Bounce { get; init; }

    public Body? Body { get; private set; }
    public int Layer { get; private set; }

    private PhysicsWorld World => field ??= this.Require<PhysicsWorld>();

    /// <summary>Whether it comes within <paramref name="radius"/> of a point of the world.</summary>
    public bool Reaches(Vector2 point, float radius = 0)
    {
        var local = Vector2.Transform(point, FromWorld());
        return _outline.Meets(local, local, radius);
    }

    /// <summary>Takes up a change in its object's scale or place.</summary>
    public void Refit()
    {
        if (!IsRunning)
            return;
        HandleDisabled();
        HandleEnabled();
    }

    internal void Filter(Fixture fixture)
    {
        fixture.CollisionCategories = (Category)(1 << Layer);
        fixture.CollidesWith = Body is { PassesThrough: true } ? Category.None : (Category)Meets.Bits;
    }

    // The library's sensors look only at where a body ends its step, and so miss fast ones. This follows its whole way.
    internal void Sense(List<Collider> movers, List<Notice> notices)
    {
        (_inside, _wereInside) = (_wereInside, _inside);
        _inside.Clear();
        var fromWorld = FromWorld();
        foreach (var mover in movers)
        {
            if (mover.Body is not { } body || body == Body || !Meets.Has(mover.Layer))
                continue;
            var (from, to) = (Vector2.Transform(body.PreviousPosition, fromWorld), Vector2.Transform(body.Position, fromWorld));
            if (!_outline.Meets(from, to, mover._outline.Reach))
                continue;
            _inside.Add(mover);
            if (!_wereInside.Remove(mover) && Entered is not null)
                notices.Add(new(this, Entered, mover));
            if (Stayed is not null)
                notices.Add(new(this, Stayed, mover));
        }
        if (Left is null)
            return;
        foreach (var gone in _wereInside)
            notices.Add(new(this, Left, gone, IsFarewell: true));
    }

    /// <summary>The shape in its object's own space.</summary>
    private protected abstract Outline Trace();

    protected override void HandleEnabled()
    {
        (Body, Layer) = (this.GetAbove<Body>(), Object.Layer);
        var carrier = Body?.Simulated ?? World.Ground;
        _outline = Trace().Transformed(Object.WorldMatrix * ShownPoseInverse());
        World.Add(this);
        if (IsTrigger)
            return;
        foreach (var shape in _outline.ToLibraryShapes())
        {
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounce };
            carrier.Add(fixture);
            Filter(fixture);
            _fixtures.Add(fixture);
        }
        Body?.Weigh();
    }

    protected override void HandleDisabled()
    {
        World.Remove(this);
        foreach (var fixture in _fixtures)
            fixture.Body.Remove(fixture);
        _fixtures.Clear();
    }

    private Matrix3x2 FromWorld() =>
        Body is not null && Matrix3x2.Invert(Body.Pose, out var inverse) ? inverse : Matrix3x2.Identity;

    // A body's object is drawn a little behind the body, so a shape is measured against the object.
    private Matrix3x2 ShownPoseInverse() => Body?.Object is { } shown
        ? Matrix3x2.CreateTranslation(-shown.Position) * Matrix3x2.CreateRotation(-float.DegreesToRadians(shown.WorldRotation))
        : Matrix3x2.Identity;
}
