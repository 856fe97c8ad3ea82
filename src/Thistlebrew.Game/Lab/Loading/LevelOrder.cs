using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Lab.Loading;

/// <summary>An order to play the levels in: their numbers, from 1.</summary>
public sealed class LevelOrder
{
    public List<int> Layout { get; set; } = [];

    public void OrderUntil(int levelCount) => Layout = [.. Enumerable.Range(1, levelCount)];

    public void Randomize() => Layout.Shuffle();
}
