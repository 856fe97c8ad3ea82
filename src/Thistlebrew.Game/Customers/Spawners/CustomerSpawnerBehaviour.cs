using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Spawners;

/// <summary>Decides who comes to the counter. One that is not active at the start begins when onboarding ends.</summary>
public abstract class CustomerSpawnerBehaviour : Behaviour
{
    private readonly ReadyGate _ready = new();

    public event Action? Initialized;

    public abstract bool Active { get; }

    /// <summary>The fixed customers that it will send next.</summary>
    public virtual IEnumerable<Customer> Upcoming => [];

    public bool IsInitialized => _ready.IsOpen;

    protected static CustomerController Controller => CustomerController.Required;

    public void DoAfterInitialize(Action action) => _ready.DoAfterOpen(action);

    /// <summary>Sets the spawner to work, once. The callback is the controller's, at the start of the scene.</summary>
    public void Initialize(Action? callback)
    {
        if (callback is not null)
            DoAfterInitialize(callback);
        if (IsInitialized)
            return;

        Begin(withScene: callback is not null);
        _ready.Open();
        Guard.Raise(Initialized);
    }

    /// <summary>The spawner's own start: with the scene, or else because onboarding has just ended.</summary>
    protected abstract void Begin(bool withScene);

    protected override void HandleCreated()
    {
        if (!Active)
            Follow(StatKeys.Onboarding, InitializeIfActive);
    }

    /// <summary>Listens to a stat for the rest of the scene.</summary>
    protected void Follow(string statKey, Action onChanged)
    {
        var stat = AppData.Stats[statKey];
        stat.Changed += onChanged;
        UndoOnDestroy(() => stat.Changed -= onChanged);
    }

    /// <summary>Hears of every served customer for the rest of the scene, whichever spawner sent them.</summary>
    protected void FollowDeliveries(Action<Customer> onDelivered)
    {
        var controller = Controller;
        controller.OrderDelivered += Relay;
        UndoOnDestroy(() => controller.OrderDelivered -= Relay);

        void Relay(CustomerBase served)
        {
            if (served is Customer customer)
                onDelivered(customer);
        }
    }

    /// <summary>Runs at the start of every save pass for the rest of the scene.</summary>
    protected void FollowSaves(Action save)
    {
        AppData.BeforeSave += Relay;
        UndoOnDestroy(() => AppData.BeforeSave -= Relay);

        void Relay(bool saveAll) => save();
    }

    /// <summary>Whether a saved customer has a face, orders something, and names only items that exist.</summary>
    protected static bool CanBeServed(Customer? saved)
    {
        var items = TableController.Required.ItemsMetadata;
        return saved is { Orders.Length: > 0 } && Controller.IsCharacter(saved.CharacterId)
            && saved.Orders.All(items.Accepts) && IsPayable(saved.Price)
            && (saved.PriceSecondary is not { Name.Length: > 0 } present || IsPayable(present));

        bool IsPayable(BoardItem price) =>
            price.Count > 0
            && (price.Name is Currencies.Coin or Currencies.Diamond or Currencies.Energy || items.CanBePlaced(price));
    }

    private void InitializeIfActive()
    {
        if (Active)
            Initialize(null);
    }
}
