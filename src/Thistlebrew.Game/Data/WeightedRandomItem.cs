using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Data;

/// <summary>A weighted pick among board items.</summary>
public sealed class WeightedRandomItem : WeightedRandom<BoardItem>;
