using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>What a collectable gives, by level from 1.</summary>
public sealed record CollectableLevelValue(IReadOnlyList<int> Values);

/// <summary>What every collectable gives: its type's own amounts, or else the default ones.</summary>
public sealed record CollectableLevelValuesContainer(
    CollectableLevelValue DefaultValues, IReadOnlyDictionary<string, CollectableLevelValue> TypeCounts)
{
    public IReadOnlyList<int> ValuesOf(string type) => TypeCounts.GetValueOrDefault(type, DefaultValues).Values;

    public int GetCount(BoardItem item) => ValuesOf(item.Type)[item.Level - 1];
}
