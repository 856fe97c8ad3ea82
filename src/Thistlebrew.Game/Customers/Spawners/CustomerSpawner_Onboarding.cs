/*
 * Plays the script of sequences that a new player's customers follow. Begin resumes the saved
 * strategy or copies the initial one, sends whoever is still waiting, and then listens for
 * deliveries. Each delivery is recorded in _strategy, may let the next sequence in, closes those
 * with nobody left, and is saved as JSON. Closing the last sequence clears the Onboarding stat,
 * which spawners that were inactive at the start are following.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Spawners;

/// <summary>Sends a new player's scripted customers, and ends onboarding when the last of them has been served.</summary>
public sealed class CustomerSpawner_Onboarding : CustomerSpawnerBehaviour
{
    private CustomerSpawnStrategy _strategy = new();

    public required CustomerSpawnStrategyModel InitialStrategy { get; init; }

    public override bool Active => AppData.Instance.Onboarding;

    /// <summary>
    /// Worked out afresh at each use, so a count taken after an id joins CompletedOrders already
    /// leaves that customer out.
    /// </summary>
    private IEnumerable<Customer> Waiting => _strategy.ActiveSequenceIndexes.SelectMany(_strategy.WaitingIn);

    protected override void Begin(bool withScene)
    {
        _strategy = LoadSaved() ?? StartAfresh();
        foreach (var customer in Waiting)
        {
            Log.Info("Spawn Customer");
            Controller.SpawnCustomers(instant: true, customer);
        }
        FollowDeliveries(OnDelivered);
    }

    private static CustomerSpawnStrategy? LoadSaved()
    {
        var json = AppData.Instance.ActiveCustomerSpawnStrategy;
        if (json == "")
            return null;

        Log.Info("Load strategy from data");
        if (Json.TryRead<CustomerSpawnStrategy>(json) is { } saved && CanBeFinished(saved))
            return saved;

        // The damaged text is put aside before the next line overwrites it.
        AppData.Stats[StatKeys.ActiveCustomerSpawnStrategy].KeepDamagedAside();
        AppData.Instance.ActiveCustomerSpawnStrategy = "";
        return null;
    }

    /// <summary>
    /// Each sequence let in must be either completed or active: with UnlockedIndex 2, one completed
    /// and two active make 3. Distinct exposes an index listed twice. The range checks come before
    /// WaitingIn, which indexes the array, and an active sequence with nobody waiting is refused
    /// because no delivery would be left to close it.
    /// </summary>
    private static bool CanBeFinished(CustomerSpawnStrategy saved) =>
        saved.Sequences.All(sequence => sequence is { Customers.Length: > 0 } && sequence.Customers.All(CanBeServed))
        && saved.UnlockedIndex < saved.Sequences.Length
        && saved.ActiveSequenceIndexes is { Count: > 0 } active
        && saved.CompletedSequences + active.Distinct().Count() == saved.UnlockedIndex + 1
        && active.TrueForAll(index => index >= 0 && index <= saved.UnlockedIndex && saved.WaitingIn(index).Any());

    private CustomerSpawnStrategy StartAfresh()
    {
        Log.Info("Load strategy first time");
        // The copy has its own lists, so progress does not write into InitialStrategy.
        return new(InitialStrategy.Strategy);
    }

    private void OnDelivered(Customer customer)
    {
        // The subscription lasts as long as the scene, so deliveries still arrive after onboarding
        // has ended.
        if (!Active)
            return;

        _strategy.CompletedOrders.Add(customer.CustomerId);
        // A snapshot, because unlocking adds to the list and completing removes from it during the
        // loop below.
        int[] open = [.. _strategy.ActiveSequenceIndexes];
        var waiting = Waiting.Count();
        // Waiting covers all active sequences, but the threshold is that of the newest: if it is 1
        // and three customers wait, the second delivery brings the next sequence. Zero is tested
        // first, so open[^1] is not read when the list is empty.
        if (waiting == 0 || waiting == _strategy.Sequences[open[^1]].RemainingCustomer)
            UnlockNextSequence();
        foreach (var index in open.Where(index => !_strategy.WaitingIn(index).Any()))
            CompleteSequence(index);
        AppData.Instance.ActiveCustomerSpawnStrategy = Json.Write(_strategy);
    }

    private void UnlockNextSequence()
    {
        // The last sequence has no successor: with three sequences, index 2 stops here.
        if (_strategy.UnlockedIndex >= _strategy.Sequences.Length - 1)
            return;

        var next = ++_strategy.UnlockedIndex;
        _strategy.ActiveSequenceIndexes.Add(next);
        Log.Info($"Activate next sequence {next}");
        Controller.SpawnCustomers(instant: false, _strategy.Sequences[next].Customers);
    }

    private void CompleteSequence(int index)
    {
        _strategy.ActiveSequenceIndexes.Remove(index);
        Log.Info($"Sequence completed {index}, Remaining Sequences: {_strategy.ActiveSequenceIndexes.Count}");
        // Completed sequences are counted rather than compared by index, since an older one can
        // outlast a newer one.
        if (++_strategy.CompletedSequences < _strategy.Sequences.Length)
            return;

        Log.Info("Onboarding customers completed");
        AppData.Instance.Onboarding = false;
    }
}
