using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Board.Selling;

/// <summary>Sells items for coins, and can take the last sale back until something else is selected.</summary>
public sealed class ItemSellController : SingletonBehaviour<ItemSellController>
{
    private readonly TweenAdjustor _tweens = new();
    private ItemEntity? _leaving;
    private Sale? _lastSale;

    /// <summary>The type, level and price of a sale that can now be undone.</summary>
    public static event Action<string, int, int>? ItemSold;

    /// <summary>Where sold items fly to, and come back from.</summary>
    public required SceneObject DeliveryPoint { get; init; }

    public required SceneObject DeliveryContainer { get; init; }

    /// <summary>The coins that an item fetches, by level from 1.</summary>
    public required IReadOnlyList<int> LevelPrices { get; init; }

    public float Duration { get; init; } = 0.35f;
    public Ease Ease { get; init; } = Ease.InQuad;

    public int PriceOf(BoardItem item) => LevelPrices[item.Level - 1];

    public void Sell(ItemEntity item)
    {
        SelectionController.Required.Select(null);
        item.SetEnable(false, LockReasons.Cell);
        item.Cell.SetItem(null);
        var sale = new Sale(new BoardItem(item.Data), item.Cell, PriceOf(item.Data));
        var coins = CurrencyGrant.Deposit(Currencies.Coin, sale.Price);
        TableController.Required.SaveState();

        (_leaving, _lastSale) = (item, null);
        item.Object.SetParent(DeliveryContainer);
        _tweens.Add(item.Object.ScaleTo(0.5f, Duration).Eased(Ease));
        _tweens.Add(item.Object.MoveTo(DeliveryPoint.Position, Duration)).Eased(Ease).Then(() =>
        {
            item.Object.Destroy();
            coins.Apply();
            if (_leaving != item)
                return;
            (_leaving, _lastSale) = (null, sale);
            ItemSold?.Invoke(item.Type, item.Level, sale.Price);
        });
    }

    /// <summary>Buys the item back; false when there is no sale to undo, no room, or the coins are spent.</summary>
    public bool Undo()
    {
        if (_lastSale is not { } sale)
            return false;
        var cell = sale.Cell.Data.IsFree ? sale.Cell : TableController.Required.Cells.FirstOrDefault(other => other.Data.IsFree);
        if (cell is null || !InventoryController.Required.TryRemove(new Item(Currencies.Coin, sale.Price)))
            return false;
        _lastSale = null;
        SpawnerBoxController.Required.SpawnAndPlace(DeliveryPoint.Position, cell, sale.Item);
        return true;
    }

    protected override void HandleEnabled() => SelectionController.Changed += OnSelectionChanged;

    protected override void HandleDisabled()
    {
        SelectionController.Changed -= OnSelectionChanged;
        _tweens.Kill();
    }

    private void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        if (selected is not null)
            (_leaving, _lastSale) = (null, null);
    }

    private sealed record Sale(BoardItem Item, CellElement Cell, int Price);
}
