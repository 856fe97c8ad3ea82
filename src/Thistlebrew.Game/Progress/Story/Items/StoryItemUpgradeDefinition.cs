namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>Changes to a scene, by the id of the item that each one changes.</summary>
public sealed class StoryItemUpgradeDefinition : OrderedDictionary<string, StoryItemStateDefinition>;

/// <summary>The state of one aspect of an item, and how it is reached.</summary>
public sealed record StoryItemStateDefinition(string Attribute, StoryItemUpgradeAnimationModel Animation);
