using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Spawners;

/// <summary>The customers who come when the player reaches a level. They keep the ids written here.</summary>
public sealed record LevelSpawnData(int Level, Customer[] Customers);

/// <summary>Sends each level's fixed customers, and remembers them until they are served.</summary>
public sealed class CustomerSpawner_LevelBased : CustomerSpawnerBehaviour
{
    /// <summary>By ascending level.</summary>
    public required IReadOnlyList<LevelSpawnData> Levels { get; init; }

    public override bool Active => true;

    // Two entries ahead, since a customer who is in no hurry can outstay a level.
    public override IEnumerable<Customer> Upcoming =>
        Levels.Where(entry => entry.Level > AppData.Instance.LastCompletedCustomerLevel).Take(2)
            .SelectMany(entry => entry.Customers);

    private static ListStat<Customer> Waiting => AppData.Instance.ActiveLevelBasedCustomers;

    protected override void Begin(bool withScene)
    {
        Follow(StatKeys.Level, SpawnReachedLevels);
        FollowDeliveries(served => Waiting.Take(customer => customer.CustomerId == served.CustomerId));

        while (Waiting.Take(customer => !CanBeServed(customer)) is { } damaged)
            Log.Warning($"The saved customer {damaged.CustomerId} cannot be served and was dropped");
        if (Waiting.Count > 0)
            Controller.SpawnCustomers(instant: true, Waiting);
    }

    private void SpawnReachedLevels()
    {
        var data = AppData.Instance;
        var done = data.LastCompletedCustomerLevel;
        foreach (var entry in Levels.Where(entry => entry.Level > done && entry.Level <= data.Level))
        {
            data.LastCompletedCustomerLevel = entry.Level;
            Array.ForEach(entry.Customers, Waiting.Add);
            Controller.SpawnCustomers(instant: false, entry.Customers);
        }
    }
}
