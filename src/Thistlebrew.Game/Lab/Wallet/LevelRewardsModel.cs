using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Lab.Wallet;

/// <summary>What three stars pay, by level number. The curve gives a share of the most that a level pays.</summary>
public sealed record LevelRewardsModel(int MaxReward, int MaxRewardLevel, Curve Curve)
{
    public int GetReward(int level) => (int)MathF.Round(Curve.Evaluate(Math.Min((float)level / MaxRewardLevel, 1)) * MaxReward);

    /// <summary>For tuning: every level's reward.</summary>
    public int[] GetLevelRewards() => [.. Enumerable.Range(1, MaxRewardLevel).Select(GetReward)];

    /// <summary>For tuning: how many levels it takes to earn so much, or -1 if the curve ends first.</summary>
    public int GetLevelUntilAccumulatedCoins(int coin)
    {
        var (level, sum) = (0, 0);
        while (sum < coin)
        {
            if (level == MaxRewardLevel)
                return -1;
            sum += GetReward(level++);
        }
        Log.Info($"Level: {level}, Coin: {sum}");
        return level;
    }

    /// <summary>For tuning: the levels by which one, two, three... refills at a price have been earned.</summary>
    public int[] GetFillCountLevels(int fillCoin)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(fillCoin);
        List<int> levels = [];
        while (levels.LastOrDefault() < MaxRewardLevel
            && GetLevelUntilAccumulatedCoins((levels.Count + 1) * fillCoin) is >= 0 and var level)
            levels.Add(level);
        return [.. levels];
    }
}
