using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>
/// Level files measure as a picture of the screen does: from the top left, y down. The world has y up, at a hundredth.
/// </summary>
public static class Plan
{
    /// <summary>World units in one unit of a level file.</summary>
    public const float Unit = 0.01f;

    /// <summary>Where pieces may stand: under the scene's bar and hint, and above the bench's edge.</summary>
    public static readonly Rect Room = new(new(0, 260), new(Screen.Width, 1840));

    public static Vector2 ToScreen(Vector2 point) => Screen.FromTopLeft(point.X, point.Y);
    public static Vector2 ToWorld(Vector2 point) => ToScreen(point) * Unit;
    public static Vector2[] ToWorld(IEnumerable<Vector2> points) => [.. points.Select(ToWorld)];
    public static Vector2 FromWorld(Vector2 point) => ToScreen(point / Unit);

    /// <summary>The world's angle for a direction of the plan.</summary>
    public static float AngleOf(Vector2 direction) => -direction.Degrees();

    /// <summary>An object at the world's origin, so that what it holds can be placed by the plan.</summary>
    public static SceneObject Group(string name, params IEnumerable<INode> parts) => new SceneObject(name).Holding(parts);

    extension<T>(T node) where T : INode
    {
        /// <summary>Puts a child of a <see cref="Group"/> on a point of the plan.</summary>
        public T On(Vector2 point) => node.At(ToWorld(point).X, ToWorld(point).Y);

        public T Measuring(Vector2 size) => node.Sized(size.X * Unit, size.Y * Unit);

        /// <summary>Gives a placed, unturned node parts that are placed by the plan too, but move with it.</summary>
        public T Carrying(params IEnumerable<INode> parts) =>
            node.Holding(Group("Load", parts).At(-node.Object.AnchoredPosition.X, -node.Object.AnchoredPosition.Y));

        public T OnLayer(int layer)
        {
            node.Object.Layer = layer;
            return node;
        }
    }
}
