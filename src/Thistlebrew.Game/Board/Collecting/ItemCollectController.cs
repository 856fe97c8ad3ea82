using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>Where rewards fly on one screen: by currency, and for the import cell and the stash.</summary>
public sealed record ItemStateTargets(IReadOnlyDictionary<string, SceneObject> Targets);

/// <summary>Flies whatever the player earns to its counter or store, and grants it when it lands.</summary>
public sealed class ItemCollectController : SingletonBehaviour<ItemCollectController>
{
    public const string GameState = "Game";
    public const string ImportStorageTarget = "ImportStorage";
    public const string StashTarget = "Stash";

    // Items for the stores hurry, since the player will want to use them.
    private const float StorageFlightMultiplier = 0.5f;

    private string _currentState = GameState;

    /// <summary>Something was collected at this point of the screen.</summary>
    public static event Action<BoardItem, Vector2>? Collected;

    /// <summary>A flight has reached this target.</summary>
    public static event Action<SceneObject>? Landed;

    public required IReadOnlyDictionary<string, ItemStateTargets> ItemTargets { get; init; }

    /// <summary>The parent of everything in flight.</summary>
    public required SceneObject CurrencyParent { get; init; }

    public required Func<Image> IconTemplate { get; init; }
    public required ItemsMetadata ItemsMetadata { get; init; }
    public required CollectableLevelValuesContainer CollectableCounts { get; init; }
    public IReadOnlyList<string> CurrencyTypes { get; init; } = [Currencies.Coin, Currencies.Diamond, Currencies.Energy];
    public float MoveDuration { get; init; } = 0.65f;
    public float ScaleDelay { get; init; } = 0.3f;
    public float ScaleMin { get; init; } = 0.5f;
    public Ease JumpEase { get; init; } = Ease.InOutSine;
    public Ease ScaleEase { get; init; } = Ease.InCubic;

    private static DepositController Deposits => DepositController.Required;

    /// <summary>Makes later flights aim at another screen's targets.</summary>
    public void SetState(string state) => _currentState = state;

    /// <summary>Takes a collectable off the board.</summary>
    public void Collect(ItemEntity item, Action? onComplete = null)
    {
        item.SetEnable(false, LockReasons.Collected);
        item.Cell.SetItem(null);
        SelectionController.Required.Select(null);

        var amount = CollectableCounts.GetCount(item.Data);
        var grant = CurrencyGrant.Deposit(item.Type, amount);
        item.Object.SetParent(CurrencyParent);
        MoveItem(item.Object, item.Type, grant.Apply + onComplete);
        TableController.Required.SaveState();
        Collected?.Invoke(new BoardItem(item.Type, amount, item.Type, item.Level, item.Data.StateType), item.Object.Position);
    }

    /// <summary>Grants what a reward's view shows.</summary>
    public void Collect(ItemElement reward, Action? onComplete = null)
    {
        var position = reward.Object.Position;
        switch (reward.Item)
        {
            case { } currency when CurrencyTypes.Contains(currency.Name):
                CollectParticleController.Required.Collect(currency, position, TargetOf(currency.Name), onComplete);
                break;
            case BoardItem item:
                SendToImportStorage(item, position, onComplete);
                Collected?.Invoke(item, position);
                break;
            case { } named:
                SendToImportStorage(ItemsMetadata.Parse(named.Name, named.Count), position, onComplete);
                break;
        }
    }

    /// <summary>Grants a currency with a single flying icon.</summary>
    public void CollectSingleParticle(Item item, Vector2 source, Action? onComplete = null) =>
        MoveIcon(item, source, item.Name, CurrencyGrant.Deposit(item.Name, item.Count).Apply + onComplete);

    /// <summary>Queues an item for the import cell, as often as its count. A caller may have deposited it already.</summary>
    public void SendToImportStorage(BoardItem item, Vector2 source, Action? onComplete = null, bool depositItems = true)
    {
        var singles = Enumerable.Range(0, item.Count).Select(_ => new BoardItem(item) { Count = 1 }).ToList();
        if (depositItems)
            singles.ForEach(single => Deposits.DepositItem(single, StatKeys.ImportStorageDeposit));
        MoveIcon(item, source, ImportStorageTarget, Apply + onComplete, StorageFlightMultiplier);

        void Apply() => singles.ForEach(single => Deposits.ApplyItem(single, StatKeys.ImportStorageDeposit));
    }

    public void SendToUpgradeMaterialStorage(BoardItem item, Vector2 source, Action? onComplete = null)
    {
        var material = new Item(item);
        Deposits.DepositItem(material, StatKeys.UpgradeItemStorageDeposit);
        MoveIcon(item, source, StashTarget, Apply + onComplete, StorageFlightMultiplier);
        Collected?.Invoke(item, source);

        void Apply() => Deposits.ApplyItem(material, StatKeys.UpgradeItemStorageDeposit);
    }

    /// <summary>Flies a reward's view to its counter, and adds it to the stat of its name.</summary>
    public void SendToCurrencyPoint(ItemElement reward)
    {
        if (reward.Item is not { } item)
            return;
        Deposits.DepositIntStat(item.Name, item.Count);
        MoveItem(reward.Object, item.Name, () => Deposits.ApplyIntStat(item.Name, item.Count));
    }

    private SceneObject TargetOf(string key) => ItemTargets[_currentState].Targets[key];

    private void MoveIcon(Item item, Vector2 source, string targetKey, Action onComplete, float multiplier = 1)
    {
        var icon = CurrencyParent.Place(IconTemplate());
        icon.Object.Position = source;
        icon.ShowItem(item.Name);
        MoveItem(icon.Object, targetKey, onComplete, multiplier);
    }

    private void MoveItem(SceneObject flier, string targetKey, Action onComplete, float multiplier = 1)
    {
        var target = TargetOf(targetKey);
        flier.ScaleTo(ScaleMin, (MoveDuration - ScaleDelay) * multiplier).Eased(ScaleEase).Delayed(ScaleDelay * multiplier);
        flier.MoveTo(target.Position, MoveDuration * multiplier).Eased(JumpEase).Then(() =>
        {
            flier.Destroy();
            onComplete();
            Guard.Raise(Landed, target);
        });
    }
}
