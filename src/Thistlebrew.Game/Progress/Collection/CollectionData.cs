using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>The saved collection: three sets of levels for each item type, as bit masks with level 1 in the lowest bit.</summary>
public sealed class CollectionData
{
    /// <summary>Levels that have been on the board.</summary>
    public StringIntDictionary ActiveStates { get; init; } = [];

    /// <summary>Levels only glimpsed, in an order or under dust.</summary>
    public StringIntDictionary RevealStates { get; init; } = [];

    /// <summary>Levels whose gift has not been opened.</summary>
    public StringIntDictionary RewardStates { get; init; } = [];
}

/// <summary>How far the player has come with one level of an item type.</summary>
public enum CollectionState { Unseen, Revealed, Active, Reward }
