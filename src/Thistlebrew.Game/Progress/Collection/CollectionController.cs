using Thistlebrew.Engine;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Saves;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Remembers which levels of each item type the player has seen, and which of them still hold a gift.</summary>
public sealed class CollectionController : SingletonBehaviour<CollectionController>
{
    public static event Action? RewardClaimed;

    /// <summary>An item type has reached a level for the first time.</summary>
    public static event Action<BoardItem>? ItemProgressionChanged;

    public required CollectionItems CollectionItems { get; init; }
    public required ItemsMetadata ItemsMetadata { get; init; }

    /// <summary>From this player level on, a new find wears a sticker.</summary>
    public required int CollectionUnlockLevel { get; init; }

    /// <summary>Nothing has been recorded: the game is new, or its file could not be read.</summary>
    public bool IsEmpty => Collection.ActiveStates.Count == 0;

    private CollectionData Collection => field ??= SaveSystem.Load<CollectionData>(SaveSystem.Paths.Collection) ?? new();

    /// <summary>The highest level of a type that has been on the board; 0 when none has.</summary>
    public static int GetMaxLevel(string itemType) => Math.Min(
        Required.Collection.ActiveStates.HighestLevel(itemType),
        Required.ItemsMetadata.Items.GetValueOrDefault(itemType)?.MaxLevel ?? 0);

    public static bool IsLevelUnlocked(string itemType, int level) => Required.Collection.ActiveStates.Has(itemType, level);

    /// <summary>Records an item that has come onto the board; true when its level is new. A dusty one is only glimpsed.</summary>
    public bool TryUpdateItemState(BoardItem item)
    {
        if (item.StateType == ItemState.Dusty)
            TryRevealItem(item);
        if (item.StateType == ItemState.Dusty || Collection.ActiveStates.Has(item.Type, item.Level))
            return false;

        Collection.ActiveStates.Include(item);
        Collection.RewardStates.Include(item);
        Collection.RevealStates.Exclude(item);
        Guard.Raise(ItemProgressionChanged, item);
        return true;
    }

    public void TryUpdateItemState(ItemEntity view)
    {
        if (TryUpdateItemState(view.Data) && AppData.Instance.Level >= CollectionUnlockLevel)
            FeedbackTextTriggerBehaviour.Required.SpawnNewSticker(view);
    }

    public void TryRevealItem(BoardItem item) => Collection.RevealStates.Include(item);

    /// <summary>Marks a level's gift as opened; false when it had none.</summary>
    public bool ClaimReward(BoardItem item)
    {
        if (!Collection.RewardStates.Has(item.Type, item.Level))
            return false;

        Collection.RewardStates.Exclude(item);
        Guard.Raise(RewardClaimed);
        return true;
    }

    public CollectionState GetState(string itemType, int level) =>
        Collection.RewardStates.Has(itemType, level) ? CollectionState.Reward
        : Collection.ActiveStates.Has(itemType, level) ? CollectionState.Active
        : Collection.RevealStates.Has(itemType, level) ? CollectionState.Revealed
        : CollectionState.Unseen;

    /// <summary>The state of each level of a type, from level 1.</summary>
    public CollectionState[] GetTypeStates(string itemType) =>
        [.. Enumerable.Range(1, ItemsMetadata[itemType].MaxLevel).Select(level => GetState(itemType, level))];

    public bool HasUnclaimedRewards() => CollectionItems.Collections.Any(HasReward);

    public bool HasReward(int collectionIndex) => HasReward(CollectionItems.Collections[collectionIndex]);

    protected override void HandleCreated() => AppData.BeforeSave += Save;

    // The scene may end between two save passes.
    protected override void HandleDestroyed()
    {
        AppData.BeforeSave -= Save;
        Save(saveAll: true);
    }

    // By level, since a garbled mask may have bits beyond the last one, for gifts that could never be opened.
    private bool HasReward(CollectionContainer tab) =>
        tab.Items.Any(type => GetTypeStates(type).Contains(CollectionState.Reward));

    private void Save(bool saveAll)
    {
        if (!AppData.SaveDisabled)
            SaveSystem.Save(SaveSystem.Paths.Collection, Collection);
    }
}
