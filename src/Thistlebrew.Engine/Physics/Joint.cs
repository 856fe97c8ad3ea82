using nkast.Aether.Physics2D.Dynamics.Joints;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Physics;

/// <summary>
/// Pins the body on or above its object to the world, at the object's place. One pin is a hinge; two hold it fast.
/// </summary>
public sealed class Joint : Behaviour
{
    private LibraryJoint? _pin;

    private Body Body => field ??= this.Require<Body>();

    protected override void HandleEnabled()
    {
        _pin = new RevoluteJoint(Body.World.Ground, Body.Simulated, Object.Position.ToLibrary(), useWorldCoordinates: true);
        Body.World.Library.Add(_pin);
    }

    protected override void HandleDisabled() => Body.World.Library.Remove(_pin);
}
