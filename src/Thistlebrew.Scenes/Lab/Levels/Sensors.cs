/*
 * Makes box, circle and line triggers set to meet the balls' layer, scaling their plan sizes to
 * world units.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>The triggers by which pieces notice balls. Sizes are in the plan's units.</summary>
internal static class Sensors
{
    public static Collider Box(Vector2 size) =>
        new BoxCollider { IsTrigger = true, Meets = LabLayers.Balls }.AsObject("Area").Measuring(size);

    public static Collider Circle(float radius) =>
        new CircleCollider { Radius = radius * Plan.Unit, IsTrigger = true, Meets = LabLayers.Balls }.AsObject("Area");

    /// <summary>
    /// The ends are turned into world points here, so the object stays at the origin; placing it
    /// with On as well would shift the line twice.
    /// </summary>
    public static BallTrigger Line(Vector2 from, Vector2 to) => new BallTrigger().AsObject()
        .With(new EdgeCollider { Points = Plan.ToWorld([from, to]), IsTrigger = true, Meets = LabLayers.Balls });
}
