using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>What it costs to end a wait at once.</summary>
/// <param name="CalculationCurve">From a share of <paramref name="MaxTime"/> to a share of <paramref name="MaxValue"/>.</param>
/// <param name="MaxTime">In minutes.</param>
/// <param name="MaxValue">In diamonds.</param>
public sealed record SkipCosts(Curve CalculationCurve, int MaxTime, int MaxValue)
{
    public int GetCost(int minutes)
    {
        var share = (float)minutes / MaxTime;
        var value = CalculationCurve.Evaluate(share);
        Log.Info($"Percentage: {share}, curveValue: {value}");
        return Math.Max(1, (int)MathF.Round(value * MaxValue));
    }
}
