using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>The glass and brass that pieces are put together from. Points and sizes are in the plan's units.</summary>
internal static class Fittings
{
    public const float GlassThickness = 16;
    public const float KnobSize = 108;

    private const float Friction = 0.04f;
    private const float RivetSize = 34;

    private static readonly Gradient GlassTint = new(Color.Hex(0x9ccbf5, 0.24f), Color.Hex(0x86d4f5, 0.42f));

    public static EdgeCollider Solid(IEnumerable<Vector2> points, float thickness) =>
        new EdgeCollider { Points = Plan.ToWorld(points), Thickness = thickness * Plan.Unit, Friction = Friction }
            .AsObject("Wall");

    public static CircleCollider SolidDisc(float size) =>
        new CircleCollider { Radius = size / 2 * Plan.Unit, Friction = Friction }.AsObject("Disc");

    /// <summary>A bar that is only for show.</summary>
    public static Rod Bar(Finish finish, float thickness, params IEnumerable<Vector2> points) =>
        new Rod { Points = Plan.ToWorld(points), Width = thickness * Plan.Unit, Finish = finish }.AsObject("Bar");

    /// <summary>A bar that stops balls.</summary>
    public static EdgeCollider Wall(Finish finish, float thickness, params Vector2[] points) =>
        Solid(points, thickness).Holding(Bar(finish, thickness - 3, points));

    /// <summary>A glass wall with a brass cap on each end.</summary>
    public static EdgeCollider Glass(Vector2[] points) =>
        Wall(Finish.Glass, GlassThickness, points).Holding(Rivet(points[0]), Rivet(points[^1]));

    /// <summary>The far side of a glass vessel.</summary>
    public static Pane GlassBody(IEnumerable<Vector2> outline) =>
        new Pane { Points = Plan.ToWorld(outline), Shade = GlassTint, Shines = true }.AsObject().AtDepth(LabDepths.Panes);

    public static Image Rivet(Vector2 point) => Part("rivet", RivetSize).On(point);

    /// <summary>One of the lab's pictures, fitted into a square.</summary>
    public static Image Part(string name, float size) => Pictures.Icon($"lab/{name}", size * Plan.Unit);

    /// <summary>A point that a behaviour steers by.</summary>
    public static SceneObject Mark(string name, Vector2 point) => new SceneObject(name).On(point);

    /// <summary>What the player touches. Only these glow and breathe, so they stand out from all that works by itself.</summary>
    public static HitArea Knob(string name, INode face, float size = KnobSize) =>
        new HitArea { Margin = 10 * Plan.Unit }.AsObject(name).Measuring(new(size)).AtDepth(LabDepths.Knobs)
            .Holding(
            Sparkles.Glow(size * 1.9f * Plan.Unit).AtDepth(LabDepths.Panes), new SceneObject("Face").Holding(face).Breathing());

    public static Line Thread(Color color, float thickness, params IEnumerable<Vector2> points) =>
        new Line { Points = Plan.ToWorld(points), Width = thickness * Plan.Unit, Color = color }.AsObject();

    /// <summary>A rope that follows two objects.</summary>
    public static Line Rope(SceneObject from, SceneObject to)
    {
        var rope = Thread(Theme.Seam, 7).AtDepth(LabDepths.Panes);
        return rope.With(new RopePointsUpdateBehaviour { Point1 = from, Point2 = to, Rope = rope });
    }

    /// <summary>A tinted patch that shows how far something reaches.</summary>
    public static Shape Zone(Gradient shade, Vector2 size) =>
        new Shape { Shade = shade, Radius = 20 * Plan.Unit }.AsObject("Zone").Measuring(size).AtDepth(LabDepths.Panes);

    /// <summary>A parchment label.</summary>
    public static Shape Plaque(Vector2 size) =>
        new Shape
        {
            Shade = Theme.Paper,
            Radius = size.Y / 3 * Plan.Unit,
            OutlineColor = Theme.Ink,
            OutlineWidth = Theme.Outline * Plan.Unit
        }
            .AsObject("Plaque").Measuring(size);

    /// <summary>
    /// Text is laid out in screen units and scaled down whole, since letters a third of a unit high come out badly.
    /// </summary>
    public static Label Lettering(string text, float size, float width) =>
        Labels.Strong(text, size).At(0, 0).Sized(width, size * 1.5f).Scaled(Plan.Unit);
}
