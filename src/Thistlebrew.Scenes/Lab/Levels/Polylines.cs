using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>Bends and widens the lines that levels are drawn with.</summary>
public static class Polylines
{
    private const float DegreesPerFacet = 12;

    /// <summary>Replaces each corner by a curve that begins up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> points, float reach)
    {
        List<Vector2> rounded = [points[0]];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (corner, back, ahead) = (points[i], points[i - 1] - points[i], points[i + 1] - points[i]);
            var cut = Math.Min(reach, 0.49f * Math.Min(back.Length(), ahead.Length()));
            var (from, to) = (corner + back.Direction() * cut, corner + ahead.Direction() * cut);
            var turn = Math.Abs(MathF.IEEERemainder(ahead.Degrees() - (-back).Degrees(), 360));
            var facets = cut < 1 ? 0 : (int)MathF.Ceiling(turn / DegreesPerFacet);
            for (var facet = 0; facet <= facets; facet++)
            {
                var t = facets == 0 ? 0.5f : (float)facet / facets;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return [.. rounded, points[^1]];
    }

    /// <summary>The line that runs beside another.</summary>
    public static Vector2[] Beside(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var behind = (point - points[Math.Max(i - 1, 0)]).Direction();
            var along = (behind + (points[Math.Min(i + 1, points.Length - 1)] - point).Direction()).Direction();
            return point + new Vector2(-along.Y, along.X) * distance;
        }),
    ];

    /// <summary>An outline that is one side and its mirror image, around a point.</summary>
    public static Vector2[] Symmetric(IReadOnlyList<Vector2> side, Vector2 around) =>
        [.. side.Concat(Mirrored(side)).Select(point => around + point)];

    /// <summary>The same line on the other side of the upright through the origin, walked the other way.</summary>
    public static IEnumerable<Vector2> Mirrored(IEnumerable<Vector2> points) =>
        points.Reverse().Select(point => point with { X = -point.X });

    /// <summary>
    /// The places of balls stacked in a rectangle of the plan, row by row from its bottom and from the middle out.
    /// </summary>
    public static IEnumerable<Vector2> Stack(Rect area, float spacing)
    {
        var columns = Math.Max(1, (int)(area.Width / spacing));
        var rise = columns == 1 ? spacing : spacing * 0.87f;
        for (var row = 0; row * rise + spacing <= Math.Max(area.Height, spacing); row++)
        {
            var count = columns == 1 ? 1 : columns - row % 2;
            foreach (var offset in Enumerable.Range(0, count).Select(column => column - (count - 1) / 2f).OrderBy(Math.Abs))
                yield return new(area.Center.X + offset * spacing, area.Max.Y - spacing / 2 - row * rise);
        }
    }
}
