using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>One outcome of a roll. The threshold is the upper end of its slice of the range from 0 to 1.</summary>
public sealed record ItemSpawnRate(float RateThreshold, BoardItem Item);

/// <summary>The outcomes of one box level, by ascending threshold.</summary>
public sealed record LevelRates(IReadOnlyList<ItemSpawnRate> Items)
{
    public BoardItem? Pick(float roll) => Items.FirstOrDefault(entry => entry.RateThreshold >= roll)?.Item;

    /// <summary>The chance of drawing any level of a type.</summary>
    public float ShareOf(string itemType) =>
        Items.Select((entry, i) => entry.Item.Type == itemType ? entry.RateThreshold - StartOf(i) : 0).Sum();

    private float StartOf(int index) => index == 0 ? 0 : Items[index - 1].RateThreshold;
}

/// <summary>A box's rate table: one row for each level, from level 1.</summary>
public sealed record TypeSpawnRates(IReadOnlyList<LevelRates> Levels)
{
    /// <summary>The row of a level, or the nearest that there is.</summary>
    public LevelRates RowOf(int level) => Levels[Math.Clamp(level, 1, Levels.Count) - 1];
}

/// <summary>A type that customers may order, with its weight.</summary>
public sealed record TypeRequestRate(string Type, float Rate);

/// <summary>What customers may order from a box of this level and above.</summary>
public sealed record RequestableTypesByLevel(int Level, IReadOnlyList<TypeRequestRate> Rates);

/// <summary>What customers may order from a box, by ascending level.</summary>
public sealed record RequestableTypesContainer(IReadOnlyList<RequestableTypesByLevel> Levels)
{
    public IReadOnlyList<TypeRequestRate>? GetRequestables(int level) =>
        Levels.LastOrDefault(entry => entry.Level <= level)?.Rates;
}
