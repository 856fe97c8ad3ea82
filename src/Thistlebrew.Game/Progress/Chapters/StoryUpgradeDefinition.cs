using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Story.Items;

namespace Thistlebrew.Game.Progress.Chapters;

/// <summary>One upgrade of a stage: what it costs, changes and gives.</summary>
public sealed record StoryUpgradeDefinition
{
    /// <summary>The text key of the upgrade's name.</summary>
    public required string TitleText { get; init; }

    public required StoryUpgradeAnimationDefinition UpgradeDefinition { get; init; }
    public required Vector2 UpgradeHandleAnchoredPosition { get; init; }
    public required Cost Cost { get; init; }
    public required int Experience { get; init; }

    /// <summary>Its count is the number of single items that are granted.</summary>
    public BoardItem? Reward { get; init; }

    [MemberNotNullWhen(true, nameof(Reward))]
    public bool HasReward => Reward?.IsValid() == true;

    internal StoryUpgradeDefinition PayingLike(StoryUpgradeDefinition other) => this with
    {
        Cost = new(other.Cost),
        Reward = other.Reward is null ? null : new(other.Reward),
        Experience = other.Experience,
    };
}
