global using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
global using LibraryJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using LibraryShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
global using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Thistlebrew.Engine.Physics;

/// <summary>Converts to and from the physics library's types, whose names clash with ours.</summary>
internal static class LibraryTypes
{
    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);
    public static Vector2 ToEngine(this LibraryVector vector) => new(vector.X, vector.Y);
}
