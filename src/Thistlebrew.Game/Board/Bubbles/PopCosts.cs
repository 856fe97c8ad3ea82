using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;

namespace Thistlebrew.Game.Board.Bubbles;

/// <summary>What popping a bubble costs: more for an item that takes many merges, or that its box seldom gives.</summary>
public sealed class PopCosts
{
    public required IReadOnlyDictionary<string, float> BoxTypeCostMultipliers { get; init; }
    public required Curve ReqMovesMultiplierCurve { get; init; }
    public required Curve BoxRateMultiplierCurve { get; init; }

    /// <summary>The highest price, in diamonds.</summary>
    public required int MaxValue { get; init; }

    /// <summary>The product of the two curves at which the price is highest.</summary>
    public required int MaxRareness { get; init; }

    /// <summary>The item level at the end of <see cref="ReqMovesMultiplierCurve"/>.</summary>
    public int MovesPercentageMaxValue { get; init; } = 10;

    public int GetCost(BoardItem item)
    {
        var table = TableController.Required;
        var boxType = table.ItemsMetadata[item.Type].ProducedBox;
        var box = table.BoxDefinitions.Boxes.GetValueOrDefault(boxType);
        var rate = box?.GetSpawnRate(CollectionController.GetMaxLevel(boxType), item.Type);
        var modifiedMoves = MovesValue(item.Level, boxType) * BoxRateMultiplierCurve.Evaluate(rate ?? 0);
        var percentage = modifiedMoves / MaxRareness;
        Log.Info($"ModifiedMoves: {modifiedMoves}, percentage: {percentage}");
        return Math.Clamp((int)MathF.Round(percentage * MaxValue), 1, MaxValue);
    }

    private float MovesValue(int level, string boxType)
    {
        var (moves, maxMoves) = (MathF.Pow(2, level - 1), MathF.Pow(2, MovesPercentageMaxValue - 1));
        var (root, maxRoot) = (MathF.Sqrt(moves), MathF.Sqrt(maxMoves));
        var share = root / maxRoot * BoxTypeCostMultipliers.GetValueOrDefault(boxType, 1);
        var value = ReqMovesMultiplierCurve.Evaluate(share);
        Log.Info($"Moves: {moves}, MaxMoves: {maxMoves}, MovesSqr: {root}, MaxSqr: {maxRoot}");
        Log.Info($"<color=yellow>MovesPercentage: {share}</color>, MovesValue: {value}");
        return value;
    }
}
