using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Levels;

/// <summary>What each new level gives, in ascending order of level.</summary>
public sealed record LevelUpRewards(LevelUpReward[] Rewards)
{
    public ItemPack? GetLevelReward(int level) => Array.FindLast(Rewards, reward => reward.StartingLevel <= level)?.ItemPack;
}

/// <summary>The pack of every level from this one up to the next entry's.</summary>
public sealed record LevelUpReward(int StartingLevel, ItemPack ItemPack);
