/*
 * Looks at the cell that holds the point and its direct neighbours, and measures the distance to
 * the one point in each. Those points come from a generator seeded by a hash of cell and seed, so
 * nothing is stored and equal inputs give equal noise.
 */
namespace Thistlebrew.Game.Ui.Effects;

/// <summary>Cellular noise: the distances to the nearest two of a scatter of points, one in each unit cell.</summary>
public static class Worley
{
    /// <summary>
    /// Starts both minimums above any result: even in three dimensions the point of the own cell
    /// lies within 1.74, and that of the nearest neighbour within 2.07.
    /// </summary>
    private const float Farthest = 3;

    /// <summary>The noise at a point. It repeats along each axis whose tile is above 0.</summary>
    public static (float Nearest, float Second) Generate(float x, float y, int seed, int tileX, int tileY) => NearestTwo(
        from cellX in Around(x)
        from cellY in Around(y)
        let point = new Vector2(cellX, cellY) + RandomPoint(Wrap(cellX, tileX), Wrap(cellY, tileY), seed)
        select Vector2.Distance(new(x, y), point));

    public static (float Nearest, float Second) Generate(float x, float y, float z, int seed, int tileX, int tileY, int tileZ) =>
        NearestTwo(
            from cellX in Around(x)
            from cellY in Around(y)
            from cellZ in Around(z)
            let offset = RandomPoint(Wrap(cellX, tileX), Wrap(cellY, tileY), Wrap(cellZ, tileZ), seed)
            select Vector3.Distance(new(x, y, z), new Vector3(cellX, cellY, cellZ) + offset));

    /// <summary>A cell's point, measured from its lowest corner.</summary>
    public static Vector2 RandomPoint(int x, int y, int seed) => RandomPoint(x, y, 0, seed).AsVector2();

    public static Vector3 RandomPoint(int x, int y, int z, int seed)
    {
        var random = new Random(Hash(x, y, z, seed));
        return new(random.NextSingle(), random.NextSingle(), random.NextSingle());
    }

    public static int Hash(int x, int y, int seed) => Hash(x, y, 0, seed);

    /// <summary>
    /// Relies on integer overflow wrapping round, so checked arithmetic would throw here for large
    /// cells.
    /// </summary>
    public static int Hash(int x, int y, int z, int seed)
    {
        var hash = seed + x * 374761393 + y * 668265263 + z * 458266957;
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return hash ^ (hash >> 16);
    }

    private static IEnumerable<int> Around(float coordinate) => Enumerable.Range((int)MathF.Floor(coordinate) - 1, 3);

    /// <summary>
    /// Adding the tile corrects the negative remainder: with a tile of 4, cell -1 gives 3 and cell
    /// 5 gives 1. Callers wrap only the lookup and measure from the unwrapped cell, which lets the
    /// edges join.
    /// </summary>
    private static int Wrap(int cell, int tile) => tile > 0 ? (cell % tile + tile) % tile : cell;

    private static (float, float) NearestTwo(IEnumerable<float> distances)
    {
        var (nearest, second) = (Farthest, Farthest);
        // A new nearest pushes the old one into second: 0.9, 0.4, 0.6 ends as 0.4 and 0.6. A tie
        // fills both places.
        foreach (var distance in distances)
            (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, Math.Min(second, distance));
        return (nearest, second);
    }
}
