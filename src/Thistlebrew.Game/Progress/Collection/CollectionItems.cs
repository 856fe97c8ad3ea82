namespace Thistlebrew.Game.Progress.Collection;

/// <summary>The tabs of the collection, in order.</summary>
public sealed record CollectionItems(IReadOnlyList<CollectionContainer> Collections);

/// <summary>One tab: its item types in row order, the item whose picture it shows, and the key of its name.</summary>
public sealed record CollectionContainer(IReadOnlyList<string> Items, string TabTitleIcon, string TitleKey);
