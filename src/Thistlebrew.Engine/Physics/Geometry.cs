namespace Thistlebrew.Engine.Physics;

/// <summary>Directions, segments and polygons.</summary>
public static class Geometry
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Negligible = 0.00001f;

    /// <summary>The unit vector that points the same way, or zero.</summary>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : default;

    /// <summary>The unit vector at an angle anticlockwise from the x axis.</summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float Degrees(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The point of the segment from <paramref name="a"/> to <paramref name="b"/> that is nearest to a point.</summary>
    public static Vector2 Nearest(Vector2 point, Vector2 a, Vector2 b) =>
        a == b ? a : Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1));

    public static float Distance(Vector2 point, Vector2 a, Vector2 b) => Vector2.Distance(point, Nearest(point, a, b));

    /// <summary>The gap between the segments a-b and c-d.</summary>
    public static float Distance(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0
            ? 0
            : Math.Min(Math.Min(Distance(a, c, d), Distance(b, c, d)), Math.Min(Distance(c, a, b), Distance(d, a, b)));

    public static bool Encloses(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var isInside = false;
        var previous = polygon[^1];
        foreach (var corner in polygon)
        {
            if (corner.Y > point.Y != previous.Y > point.Y && Side(previous, corner, point) > 0 == corner.Y > previous.Y)
                isInside = !isInside;
            previous = corner;
        }
        return isInside;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
}
