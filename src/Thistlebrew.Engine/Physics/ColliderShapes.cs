namespace Thistlebrew.Engine.Physics;

/// <summary>A disc around its object's pivot.</summary>
public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    private protected override Outline Trace() => new([Vector2.Zero], Radius, IsFilled: false);
}

/// <summary>Its object's rectangle.</summary>
public sealed class BoxCollider : Collider
{
    private protected override Outline Trace()
    {
        var (min, max) = Object.LocalRect;
        return new([min, new(max.X, min.Y), max, new(min.X, max.Y)], 0, IsFilled: true);
    }
}

/// <summary>A convex polygon of three to eight corners.</summary>
public sealed class PolygonCollider : Collider
{
    public required IReadOnlyList<Vector2> Corners { get; init; }

    private protected override Outline Trace() => new([.. Corners], 0, IsFilled: true);
}

/// <summary>A round-ended line through points, solid from both sides. It has no mass, so it is not for a dynamic body.</summary>
public sealed class EdgeCollider : Collider
{
    public required IReadOnlyList<Vector2> Points { get; init; }
    public float Thickness { get; init; } = 0.02f;

    private protected override Outline Trace() => new([.. Points], Thickness / 2, IsFilled: false);
}
