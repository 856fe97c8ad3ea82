/*
 * Picks and shuffles at random; picks draw from Chance, shuffles from one generator made on first
 * use.
 */
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Core.Utilities;

/// <summary>Random picks and shuffles.</summary>
public static class ListExtensions
{
    private static Random Shuffler => field ??= Chance.NewGenerator();

    /// <summary>
    /// A null list throws the same ArgumentException as an empty one.
    /// </summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) =>
        list is { Count: > 0 } ? list[Chance.Range(0, list.Count)] : throw new ArgumentException(null, nameof(list));

    /// <summary>Shuffles in place and returns the same list.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so last + 1 lets an element stay in place, which an
            // even shuffle needs.
            var other = Shuffler.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
        return list;
    }
}
