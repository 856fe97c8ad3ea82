using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>Puts an item away when it is dropped on the object tagged as the stash.</summary>
public sealed class StashAreaBehaviour : Behaviour
{
    public const string Tag = "Stash";

    /// <summary>An item is in the stash, and its view is about to go.</summary>
    public static event Action<ItemEntity>? Stashed;

    /// <summary>An item was dropped on the stash when it had no room.</summary>
    public static event Action? Overflowed;

    public required ItemsMetadata ItemsMetadata { get; init; }

    private static ListStat<BoardItem> Stash => AppData.Instance.Stash;

    protected override void HandleCreated() => ItemsMetadata.DropUnknownItems(Stash);

    protected override void HandleEnabled() => SelectionController.ItemDragEnded += OnItemDragEnd;

    protected override void HandleDisabled() => SelectionController.ItemDragEnded -= OnItemDragEnd;

    // A drag also ends when its item is taken out of the player's hand, as a crate is when it opens.
    private static void OnItemDragEnd(ObjectSelectionBehaviour dragged)
    {
        if (dragged.Item is not { IsOnBoard: true, CanStash: true, Data.StateType: not ItemState.Bubble } item
            || !SelectionController.GetHoveringItem(Tag, out _))
        {
            return;
        }
        if (Stash.Count >= AppData.Instance.StashCapacity)
        {
            Guard.Raise(Overflowed);
            return;
        }
        Stash.Add(item.Data);
        Log.Info($"Stash: {Stash.Count}, Item: {item.Data.InstanceId}");
        Guard.Raise(Stashed, item);
        TableController.Required.DeleteItem(item);
    }
}
