using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Customers.Spawners;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Customers;

/// <summary>Shows the customers that the spawners send, matches their orders against the board, and runs deliveries.</summary>
public sealed class CustomerController : SingletonBehaviour<CustomerController>
{
    private readonly List<CustomerElement> _customers = [];
    private readonly Queue<Customer> _customerSpawnQueue = [];
    private readonly ReadyGate _ready = new();
    private Routine? _spawnRoutine;

    public event Action? Initialized;
    public event Action<CustomerBase>? OrderDeliverInitiated;

    /// <summary>The items have been taken and the delivery counted.</summary>
    public event Action<CustomerBase>? OrderDelivered;

    /// <summary>The price has reached its counter.</summary>
    public event Action<CustomerBase>? RewardsClaimed;

    public required SceneObject Container { get; init; }

    /// <summary>Holds items while they fly to a customer.</summary>
    public required SceneObject DeliverHierarchyContainer { get; init; }

    public required Func<CustomerElement> OnePriceTemplate { get; init; }
    public required Func<CustomerElement_TwoPayment> TwoPriceTemplate { get; init; }
    public required Func<CustomerElement_LevelRequired> LevelRequiredTemplate { get; init; }
    public required Predicate<string> IsCharacter { get; init; }
    public required CustomerAreaLayouterBehaviour Layouter { get; init; }
    public required IReadOnlyList<CustomerSpawnerBehaviour> Spawners { get; init; }

    /// <summary>The range of seconds between one queued customer and the next.</summary>
    public Vector2 CustomerAppearanceDelay { get; init; } = new(0.5f, 0.9f);

    /// <summary>Who is waiting, in the order in which they came.</summary>
    public IReadOnlyList<CustomerElement> Customers => _customers;

    /// <summary>The characters who are at the counter, are leaving it or are queued for it.</summary>
    public IEnumerable<string> CharactersPresent =>
        Container.AllBelow<CustomerElement>().Select(view => view.Data).Concat(_customerSpawnQueue)
            .Select(customer => customer.CharacterId);

    /// <summary>The characters whom a spawner is going to send soon.</summary>
    public IEnumerable<string> CharactersExpected =>
        Spawners.SelectMany(spawner => spawner.Upcoming).Select(customer => customer.CharacterId);

    public bool IsInitialized => _ready.IsOpen;

    private static TableController Table => TableController.Required;

    public void DoAfterInitialize(Action action) => _ready.DoAfterOpen(action);

    /// <summary>Queues customers. They come one by one, or all at once along with any who were queued before.</summary>
    public void SpawnCustomers(bool instant, params IEnumerable<Customer> records)
    {
        foreach (var record in records)
            _customerSpawnQueue.Enqueue(record);

        while (instant && _customerSpawnQueue.TryDequeue(out var next))
            SpawnCustomer(next);

        if (_customerSpawnQueue.Count > 0)
            _spawnRoutine ??= this.DoAfterTime(CustomerAppearanceDelay.Random(), SpawnNext);
    }

    /// <summary>Gives a customer whose level has been reached an ordinary card, in the same place in the row.</summary>
    public void ReplaceCustomer(CustomerElement view)
    {
        var place = view.Object.SiblingIndex;
        _customers.Remove(view);
        view.Object.Active = false;

        var successor = SpawnCustomer(view.Data);
        successor.Object.SiblingIndex = place;
        successor.ActivationAnimation.Stop();
        successor.ActivationAnimation.ResetState();
        view.Object.Destroy();
        Log.Info("Level required customer replaced");
    }

    /// <summary>Marks what the customers want. A board that is still loading is marked when it first saves.</summary>
    public void UpdateOrderStates()
    {
        if (!SceneLoader.IsUnloading)
            OrderMatching.Mark(Table.Cells, _customers.Where(customer => customer.IsWaiting));
    }

    public void DeliverCustomerOrder(CustomerElement view)
    {
        SelectionController.Required.Select(null);
        if (!view.IsWaiting || OrderMatching.Choose(Table.Cells, view.Data.Orders) is not { } items)
            return;

        Guard.Raise(OrderDeliverInitiated, view.Data);
        items.ForEach(PickUp);
        view.DeliverAnimation.Animate(items, () => CompleteDelivery(view, items), () => Guard.Raise(RewardsClaimed, view.Data));

        // Somebody else may have been counting on the same items.
        UpdateOrderStates();
    }

    // Every change of the board is saved, except for the landing of an item that was thrown onto it.
    protected override void HandleEnabled()
    {
        TableController.Updated += UpdateOrderStates;
        SpawnerBoxController.Spawned += MarkOnLanding;
    }

    protected override void HandleDisabled()
    {
        TableController.Updated -= UpdateOrderStates;
        SpawnerBoxController.Spawned -= MarkOnLanding;
    }

    protected override void HandleStart()
    {
        var reports = new Countdown(() =>
        {
            _ready.Open();
            Guard.Raise(Initialized);
        });

        foreach (var spawner in Spawners.Where(spawner => spawner.Active))
            spawner.Initialize(reports.Add());
        reports.Arm();
    }

    private void MarkOnLanding(SpawnerBoxElement? box, ItemEntity item) => item.JumpToCell?.Landed += UpdateOrderStates;

    private void SpawnNext()
    {
        _spawnRoutine = null;
        if (_customerSpawnQueue.TryDequeue(out var next))
            SpawnCustomer(next);
        SpawnCustomers(instant: false);
    }

    private CustomerElement SpawnCustomer(Customer record)
    {
        var view = Container.Place(BuildView(record));
        Layouter.AddCustomer(view);
        _customers.Add(view);
        view.Set(record);

        foreach (var order in record.Orders)
            CollectionController.Required.TryRevealItem(order);
        UpdateOrderStates();
        return view;
    }

    private CustomerElement BuildView(Customer record)
    {
        if (AppData.Instance.Level >= record.LevelRequirement)
            return record.HasSecondaryPrice ? TwoPriceTemplate() : OnePriceTemplate();

        Log.Info("Level required customer spawned");
        return LevelRequiredTemplate();
    }

    private void PickUp(ItemEntity item)
    {
        item.SetEnable(false);
        item.Object.SetParent(DeliverHierarchyContainer);
        item.CanMove = item.CanMerge = false;
    }

    private void CompleteDelivery(CustomerElement view, List<ItemEntity> items)
    {
        items.ForEach(item => item.Cell.SetItem(null));
        _customers.Remove(view);
        AnalyticsLogger.LogOrderDelivered(++AppData.Instance.TotalDeliveryCount);
        UpdateOrderStates();
        Log.Info("Customer order delivered");
        Guard.Raise(OrderDelivered, view.Data);
        Table.SaveState();
    }
}
