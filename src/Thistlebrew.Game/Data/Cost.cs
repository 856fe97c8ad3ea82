namespace Thistlebrew.Game.Data;

/// <summary>The kind of payment asked for. Tested as bits, so every method covers <see cref="Currency"/>.</summary>
[Flags]
public enum CostType { Currency = 0, RewardedAd = 1, Free = 4 }

/// <summary>What the player pays for something.</summary>
public sealed class Cost
{
    public Cost() { }

    public Cost(Cost cost)
    {
        (CostType, UseRemoteCost) = (cost.CostType, cost.UseRemoteCost);
        ConstCostItems = [.. cost.ConstCostItems.Select(item => new Item(item))];
        RemoteCostItems = [.. cost.RemoteCostItems];
    }

    public CostType CostType { get; init; }

    /// <summary>Takes the items from configuration keys in place of the fixed list.</summary>
    public bool UseRemoteCost { get; init; }
    public Item[] ConstCostItems { get; init; } = [];
    public RemoteItem[] RemoteCostItems { get; init; } = [];

    /// <summary>The items to pay. Remote ones are read afresh at every call.</summary>
    public Item[] BuildCurrencyCost() => UseRemoteCost ? [.. RemoteCostItems.Select(item => item.Build())] : ConstCostItems;
}
