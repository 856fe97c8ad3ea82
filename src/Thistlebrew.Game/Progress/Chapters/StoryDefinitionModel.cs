using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Progress.Story.Items;

namespace Thistlebrew.Game.Progress.Chapters;

/// <summary>One stage: a scene that starts shabby, and the upgrades that mend it.</summary>
public sealed record StoryDefinitionModel
{
    /// <summary>The stage's name in content files.</summary>
    public required string Id { get; init; }

    /// <summary>The text key of the stage's name.</summary>
    public required string SceneId { get; init; }

    public required StoryItemUpgradeDefinition DefaultItems { get; init; }
    public required StoryUpgradeDefinition[] Upgrades { get; init; }
    public required CompleteScreenModel CompleteScreen { get; init; }
    public StoryMapPointDefinition MapPointDefinition { get; init; } = new();

    /// <summary>What makes up the scene after some upgrades: the latest change to each attribute of each item.</summary>
    public IEnumerable<StoryItemUpgradeAnimationModel> StateAfter(int steps) =>
        Upgrades.Take(steps).Select(step => step.UpgradeDefinition.Items).Prepend(DefaultItems)
            .SelectMany(changes => changes)
            .GroupBy(change => change.Key, change => change.Value)
            .SelectMany(item => item.GroupBy(state => state.Attribute, (_, states) => states.Last().Animation));
}

/// <summary>The picture that celebrates a finished stage, and the text key of the line under it.</summary>
public sealed record CompleteScreenModel(string Image, Vector2 Size, Vector2 Offset, string Caption);
