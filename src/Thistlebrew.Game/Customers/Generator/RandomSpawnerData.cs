using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>The generator's save file.</summary>
public sealed class RandomSpawnerData
{
    /// <summary>Every type that may be ordered, with how likely it is to be next.</summary>
    public StringWeightedRandom CurrentWeights { get; init; } = new();

    public Dictionary<string, int> TypeDeliveryCounts { get; init; } = [];

    /// <summary>Generated and not yet served, the latest wave first. Absent until the first wave.</summary>
    public List<Customer>? ActiveCustomers { get; set; }

    /// <summary>For each wave that has not yet called its successor, how many customers are left when it does.</summary>
    public List<int>? PassRequirements { get; set; }
}
