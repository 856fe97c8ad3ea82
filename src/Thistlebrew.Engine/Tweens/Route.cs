namespace Thistlebrew.Engine.Tweens;

/// <summary>How a route joins its points.</summary>
public enum RouteShape { Straight, Smooth }

/// <summary>A path through points that can be walked at an even pace.</summary>
public sealed class Route
{
    private const int SamplesPerSpan = 12;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public Route(IEnumerable<Vector2> points, RouteShape shape = RouteShape.Straight, bool closed = false)
    {
        Vector2[] corners = [.. points];
        if (closed)
            corners = [.. corners, corners[0]];
        _points = shape == RouteShape.Smooth && corners.Length > 2 ? [.. Smooth(corners, closed)] : corners;
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    public IReadOnlyList<Vector2> Points => _points;
    public float Length => _distances[^1];

    /// <summary>The point at a fraction of the length.</summary>
    public Vector2 At(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _points[found];
        var next = ~found;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_points[next - 1], _points[next], along);
    }

    /// <summary>The direction of travel at a fraction of the length, in degrees anticlockwise from the x axis.</summary>
    public float HeadingAt(float fraction)
    {
        var step = At(fraction + 0.01f) - At(fraction - 0.01f);
        return float.RadiansToDegrees(MathF.Atan2(step.Y, step.X));
    }

    // A Catmull-Rom spline, which passes through every corner.
    private static IEnumerable<Vector2> Smooth(Vector2[] corners, bool closed)
    {
        var spans = corners.Length - 1;
        for (var span = 0; span < spans; span++)
        {
            var (a, b, c, d) = (Corner(span - 1), Corner(span), Corner(span + 1), Corner(span + 2));
            for (var sample = 0; sample < SamplesPerSpan; sample++)
            {
                var t = (float)sample / SamplesPerSpan;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        yield return corners[^1];

        Vector2 Corner(int index) => corners[closed ? (index + spans) % spans : Math.Clamp(index, 0, spans)];
    }
}
