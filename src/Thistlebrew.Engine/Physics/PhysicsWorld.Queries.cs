using nkast.Aether.Physics2D.Dynamics;

namespace Thistlebrew.Engine.Physics;

// What lies where. Queries find solid colliders only.
public sealed partial class PhysicsWorld
{
    private RayCastReportFixtureDelegate? _reportRayHit;
    private LayerSet _rayLayers;
    private Collider? _rayHit;

    /// <summary>The colliders that reach into a circle, oldest first.</summary>
    public IEnumerable<Collider> Within(Vector2 center, float radius, LayerSet layers) =>
        _solids.Where(collider => layers.Has(collider.Layer) && collider.Reaches(center, radius));

    /// <summary>The first collider on the way from one point to another.</summary>
    public Collider? FirstAlong(Vector2 from, Vector2 to, LayerSet layers)
    {
        (_rayLayers, _rayHit) = (layers, null);
        if (from != to)
            Library.RayCast(_reportRayHit ??= ReportRayHit, from.ToLibrary(), to.ToLibrary());
        return _rayHit;
    }

    // The library goes on with the ray cut to the returned fraction; below zero it overlooks the fixture.
    private float ReportRayHit(Fixture fixture, LibraryVector point, LibraryVector normal, float fraction)
    {
        if (fixture.Tag is not Collider collider || !_rayLayers.Has(collider.Layer))
            return -1;
        _rayHit = collider;
        return fraction;
    }
}
