namespace Thistlebrew.Game.Progress.Story;

/// <summary>The ids of the story's flows.</summary>
public static class StoryFlows
{
    public const string AutoDisplayUpgrade = "AutoDisplayUpgrade";
    public const string EnableUpgrade = "EnableUpgrade";
    public const string RewardShare = "UpgradeRewardShare";
    public const string Upgrade = "StoryUpgrade";

    /// <summary>Stays open, holding back every later flow, until the wizard has moved on or the story has ended.</summary>
    public const string Complete = "StoryComplete";
}

/// <summary>The pages of the carousel that holds the map and the story.</summary>
public static class StoryPages
{
    public const int Map = 0;
    public const int Story = 1;
}
