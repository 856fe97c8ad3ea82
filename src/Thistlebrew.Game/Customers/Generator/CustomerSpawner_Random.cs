/*
 * Generates customers in waves and keeps them in a save of its own. Begin restores the saved
 * customers and follows deliveries and collection progress; LearnReachedBoxes then adds the types
 * of reached boxes to the rota and starts a wave if nobody is waiting. StartWave makes the
 * customers, hands them to the controller and stores a threshold, and OnDelivered starts the next
 * wave once few enough are left. They share _data, which Load replaces, so loading comes first.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Core.Saves;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Customers.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Collection;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>After onboarding, keeps the counter busy with waves of customers who ask for what the player's boxes make.</summary>
public sealed class CustomerSpawner_Random : CustomerSpawnerBehaviour
{
    /// <summary>
    /// One count serves both ways of trying again, the extra wave in StartWave and the empty one in
    /// RetryWave, so together they stop at the fourth attempt.
    /// </summary>
    private const int MostAttempts = 4;

    private RandomSpawnerData _data = new();

    public required GeneratorSettings Settings { get; init; }
    public required Produce Produce { get; init; }
    public required ChapterContainer Chapters { get; init; }

    public override bool Active => !AppData.Instance.Onboarding;

    private CustomerGenerationSettings CustomerSettings => Settings.CustomerSettings;
    /// <summary>
    /// Built anew on each use because Load replaces _data. The weights it changes live in that
    /// object, so nothing is lost between uses.
    /// </summary>
    private TypeRota Rota => new(_data.CurrentWeights, Settings.RebalancingSettings, Produce);
    private OrderMaker Orders => field ??= new(Settings.OrderSettings, Produce);
    private SecondaryPriceMaker Presents => field ??= new(Settings.SecondaryPriceSettings, Produce, Chapters);

    public static void Editor_EndOnboarding() => AppData.Instance.Onboarding = false;

    public void Editor_SpawnNewWave() => StartWave();

    protected override void Begin(bool withScene)
    {
        if (withScene)
            Load();

        FollowDeliveries(OnDelivered);
        FollowSaves(Save);
        CollectionController.ItemProgressionChanged += OnItemReached;
        UndoOnDestroy(() => CollectionController.ItemProgressionChanged -= OnItemReached);

        // A collection that has lost its file knows of no box until the board has loaded.
        TableController.Required.DoAfterInitialize(() => this.DoOnEndOfFrame(LearnReachedBoxes));
        // Running this twice adds nothing: Learn turns down known types, and a wave starts only
        // while nobody is waiting.
        LearnReachedBoxes();
    }

    private void Load()
    {
        _data = SaveSystem.Load<RandomSpawnerData>(SaveSystem.Paths.RandomCustomerSpawn, GeneratorFile.Dialect) ?? new();
        Rota.ForgetUnrequestable();
        _data.ActiveCustomers?.RemoveAll(IsUnservable);
        if (_data.ActiveCustomers is [_, ..] waiting)
            Controller.SpawnCustomers(instant: true, waiting);
        else
            _data.PassRequirements?.Clear();
    }

    private bool IsUnservable(Customer? saved)
    {
        if (saved?.Orders.FirstOrDefault(order => !Produce.IsRequestable(order.Type)) is not { } impossible)
            return !CanBeServed(saved);

        Log.Info($"Order removed which is not requestable: {impossible.Name}");
        return true;
    }

    private void Save() => SaveSystem.Save(SaveSystem.Paths.RandomCustomerSpawn, _data, GeneratorFile.Dialect);

    private void OnItemReached(BoardItem item)
    {
        if (item.StateType == ItemState.Box)
            LearnReachedBoxes();
    }

    private void LearnReachedBoxes()
    {
        foreach (var (type, _) in Settings.RandomSpawnerBoxIds.Where(Produce.HasBox).SelectMany(Produce.RequestableFrom))
        {
            if (!Rota.Learn(type))
                continue;
            _data.TypeDeliveryCounts.TryAdd(type, 0);
            Save();
        }

        if (_data.ActiveCustomers is null or [])
            StartWave();
    }

    private void OnDelivered(Customer served)
    {
        // Counted before the check below, so an order from a customer who is not in this list
        // still counts towards the level of later orders.
        foreach (var order in served.Orders)
            _data.TypeDeliveryCounts[order.Type] = _data.TypeDeliveryCounts.GetValueOrDefault(order.Type) + 1;

        if (_data.ActiveCustomers is not { } waiting || waiting.RemoveAll(other => other.CustomerId == served.CustomerId) == 0)
            return;

        // A threshold is met when no more customers than that are left: with 1 stored, 2 left
        // changes nothing and 1 left starts a wave. A delivery uses up the first match only.
        var thresholds = _data.PassRequirements ?? [];
        Log.Info($"Customer count: {waiting.Count}, Requirements: {thresholds.Count}");

        // Customers dropped at load can take the count past a threshold without its ever being met.
        var reached = thresholds.FindIndex(threshold => threshold >= waiting.Count);
        if (reached >= 0)
            thresholds.RemoveAt(reached);
        if (reached >= 0 || thresholds.Count == 0)
            StartWave();
        Save();
    }

    // With no type to ask for, the wave waits for the first box.
    private void StartWave(int attempt = 1)
    {
        if (Rota.IsEmpty)
            return;

        // Each customer made takes an id, which moves the seed on for the next wave. The shuffles
        // and the price draw are not given this generator, so the seed alone does not fix a wave.
        var generator = new Random(AppData.Instance.AvailableCustomerId);
        var size = CustomerSettings.CustomerCountRand.GetRandom(generator);
        List<Customer> wave = [.. Cast(size).Select(character => MakeCustomer(character, generator)).OfType<Customer>()];
        if (wave.Count == 0)
        {
            RetryWave(attempt);
            return;
        }

        _data.ActiveCustomers = [.. wave, .. _data.ActiveCustomers ?? []];
        Controller.SpawnCustomers(instant: false, wave);

        var threshold = CustomerSettings.PassRequirementRand.GetRandom(generator);
        // Such a threshold would be met already, so another wave follows at once and this one
        // stores none. With size 3 and a draw of 3, the last attempt stores 2 instead.
        if (threshold >= size && attempt < MostAttempts)
        {
            StartWave(attempt + 1);
            return;
        }

        (_data.PassRequirements ??= []).Add(Math.Min(threshold, size - 1));
        Save();
    }

    private void RetryWave(int attempt)
    {
        // The id counter is the seed: left as it is, it would give the same empty wave again.
        AppData.Instance.TakeCustomerId();
        if (attempt < MostAttempts)
            this.DoAfterFixedUpdate(() => StartWave(attempt + 1));
    }

    // At random, but nobody meets their double at the counter while another face is free.
    private IEnumerable<string> Cast(int count)
    {
        var (present, expected) = (Controller.CharactersPresent.ToHashSet(), Controller.CharactersExpected.ToHashSet());
        // False sorts before true and ties keep their shuffled order: with A at the counter, B
        // expected and C and D free, C and D come first, then B, then A. A larger wave starts over
        // from the front, so there must be at least one character.
        var cast = CustomerSettings.CharacterIds.ToList().Shuffle().OrderBy(present.Contains).ThenBy(expected.Contains).ToList();
        return Enumerable.Range(0, count).Select(index => cast[index % cast.Count]);
    }

    private Customer? MakeCustomer(string character, Random generator)
    {
        // Each call to Next changes the weights for the one after it, and a type may come up
        // twice. A count of 0 gives no customer and takes no id.
        var count = CustomerSettings.OrderCountRand.GetRandom(generator);
        List<string> types = [.. Enumerable.Range(0, count).Select(_ => Rota.Next(generator))];
        BoardItem[] orders =
            [.. types.Shuffle().Select(type => Orders.Make(type, _data.TypeDeliveryCounts.GetValueOrDefault(type), generator))];

        return orders.Length == 0 ? null : new()
        {
            Orders = orders,
            Price = Orders.PriceOf(orders, AppData.Instance.Level),
            PriceSecondary = Presents.Make(generator),
            CharacterId = character,
            CustomerId = AppData.Instance.TakeCustomerId(),
        };
    }
}
