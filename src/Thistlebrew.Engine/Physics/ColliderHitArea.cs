using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Physics;

/// <summary>Takes the pointer wherever the collider of its object is.</summary>
public sealed class ColliderHitArea : Graphic
{
    public ColliderHitArea() => (TakesPointer, Color) = (true, Color.Clear);

    /// <summary>Reaches this far beyond the collider, in world units.</summary>
    public float Margin { get; init; }

    public override void Draw(Painter painter, SKRect area) { }
    public override bool Covers(Vector2 localPoint) => this.Require<Collider>().Reaches(Object.ToWorld(localPoint), Margin);
}
