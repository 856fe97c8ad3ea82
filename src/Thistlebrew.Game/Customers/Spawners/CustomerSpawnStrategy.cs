using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Spawners;

/// <summary>What lets the next sequence in. Saved by number.</summary>
public enum NextSequenceTrigger { RemainingCustomer = 0 }

/// <summary>Scripted customers who come together.</summary>
public sealed class CustomerSequence
{
    public CustomerSequence() { }

    /// <summary>The same customers under fresh ids.</summary>
    public CustomerSequence(CustomerSequence model)
    {
        Customers = [.. model.Customers.Select(customer => new Customer(customer))];
        (NextSequenceTrigger, RemainingCustomer) = (model.NextSequenceTrigger, model.RemainingCustomer);
    }

    public Customer[] Customers { get; init; } = [];
    public NextSequenceTrigger NextSequenceTrigger { get; init; }

    /// <summary>The next sequence comes when this many customers are left to serve.</summary>
    public int RemainingCustomer { get; init; }
}

/// <summary>The script of a new player's customers, and how far it has got.</summary>
public sealed class CustomerSpawnStrategy
{
    public CustomerSpawnStrategy() { }

    public CustomerSpawnStrategy(CustomerSpawnStrategy model)
    {
        Sequences = [.. model.Sequences.Select(sequence => new CustomerSequence(sequence))];
        (UnlockedIndex, CompletedSequences) = (model.UnlockedIndex, model.CompletedSequences);
        (ActiveSequenceIndexes, CompletedOrders) = ([.. model.ActiveSequenceIndexes], [.. model.CompletedOrders]);
    }

    public CustomerSequence[] Sequences { get; init; } = [];
    public int UnlockedIndex { get; set; }

    /// <summary>The sequences that have been let in and still have somebody waiting.</summary>
    public List<int> ActiveSequenceIndexes { get; init; } = [];

    /// <summary>The ids of the customers who have been served.</summary>
    public List<int> CompletedOrders { get; init; } = [];

    public int CompletedSequences { get; set; }

    public IEnumerable<Customer> WaitingIn(int sequenceIndex) =>
        Sequences[sequenceIndex].Customers.Where(customer => !CompletedOrders.Contains(customer.CustomerId));
}

/// <summary>The script as a new player starts it.</summary>
public sealed record CustomerSpawnStrategyModel(CustomerSpawnStrategy Strategy);
