using nkast.Aether.Physics2D.Collision.Shapes;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Physics;

/// <summary>Any collider's shape: a point, a line or a filled polygon, grown by a radius.</summary>
internal sealed record Outline(Vector2[] Points, float Radius, bool IsFilled)
{
    private readonly Rect _bounds = new Rect(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max)).Grow(Radius);

    /// <summary>The radius of the circle around the origin that holds it.</summary>
    public float Reach { get; } = Points.Max(point => point.Length()) + Radius;

    public Outline Transformed(Matrix3x2 matrix) => new(
        [.. Points.Select(point => Vector2.Transform(point, matrix))],
            Radius * MathF.Sqrt(Math.Abs(matrix.GetDeterminant())), IsFilled);

    /// <summary>Whether a disc touches it anywhere on its way from one point to another.</summary>
    public bool Meets(Vector2 from, Vector2 to, float radius)
    {
        if (!_bounds.Overlaps(new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Grow(radius)))
            return false;
        if (IsFilled && Geometry.Encloses(Points, to))
            return true;
        var sides = IsFilled ? Points.Length : Math.Max(1, Points.Length - 1);
        for (var i = 0; i < sides; i++)
        {
            if (Geometry.Distance(from, to, Points[i], Points[(i + 1) % Points.Length]) <= Radius + radius)
                return true;
        }
        return false;
    }

    public IEnumerable<LibraryShape> ToLibraryShapes()
    {
        var points = Array.ConvertAll(Points, LibraryTypes.ToLibrary);
        if (IsFilled)
            return [new PolygonShape([.. points], density: 1)];
        return points is [var center]
            ? [new CircleShape(Radius, density: 1) { Position = center }]
            : points.Zip(points.Skip(1), (from, to) => new EdgeShape(from, to) { Radius = Radius });
    }
}
