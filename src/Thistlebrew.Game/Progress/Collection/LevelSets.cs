/*
 * Treats each saved int as a set of levels for one item type, in which level n is bit n - 1. A
 * type without an entry reads as 0, the empty set.
 */
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Reads and changes the level masks of <see cref="CollectionData"/>.</summary>
internal static class LevelSets
{
    extension(StringIntDictionary states)
    {
        public int Get(string itemType) => states.GetValueOrDefault(itemType);

        public bool Has(string itemType, int level) => (states.Get(itemType) & BitOf(level)) != 0;

        public void Include(BoardItem item) => states[item.Type] = states.Get(item.Type) | BitOf(item.Level);

        // Taking level 2 from 0b111 leaves 0b101.
        public void Exclude(BoardItem item) => states[item.Type] = states.Get(item.Type) & ~BitOf(item.Level);

        /// <summary>0 for an empty set.</summary>
        public int HighestLevel(string itemType) => 32 - BitOperations.LeadingZeroCount((uint)states.Get(itemType));
    }

    /// <summary>
    /// Holds for levels 1 to 32: level 3 gives 1 &lt;&lt; 2 = 4. Beyond that the shift count wraps,
    /// and 33 would share the bit of level 1.
    /// </summary>
    private static int BitOf(int level) => 1 << (level - 1);
}
