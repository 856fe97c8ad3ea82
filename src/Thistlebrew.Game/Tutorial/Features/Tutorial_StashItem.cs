/*
 * Picks a random item from the board, pins it so that it can still be stashed, and shows the drag
 * to the stash area. The step completes at the next stashing, and is skipped when the stash has no
 * room.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Has the player drag an item into the stash.</summary>
public sealed class Tutorial_StashItem : GuidedTutorial
{
    public required SceneObject StashArea { get; init; }
    public required Spotlight Look { get; init; }

    protected override void Begin()
    {
        var item = PickItem();
        // A count equal to the capacity is already full: with 4 places, 3 items let the step go on
        // and 4 skip it.
        if (AppData.Instance.Stash.Count >= AppData.Instance.StashCapacity)
        {
            Skip("Free stash slot");
        }
        else if (Needs(item))
        {
            Lock(MergeHintBehaviour.Required, LockReasons.StashItemTutorial);
            Pin(item, canStash: true);
            Guide.ChangeItemSiblingIndex(item);
            Guide.ShowDrag(item.Cell, StashArea, Look);
            StashAreaBehaviour.Stashed += OnStashed;
            UndoOnDisable(() => StashAreaBehaviour.Stashed -= OnStashed);
        }
    }

    /// <summary>
    /// Only running, stashable items and boxes qualify. Null when there are none, so that no random
    /// element is asked of an empty list.
    /// </summary>
    private static ItemEntity? PickItem()
    {
        var items = Table.GetItems<ItemEntity>()
            .FindAll(item => item is { IsRunning: true, CanStash: true, Data.StateType: ItemState.Item or ItemState.Box });
        return items.Count > 0 ? items.GetRandomElement() : null;
    }

    /// <summary>
    /// Any stashed item will do; it is not compared with the one picked.
    /// </summary>
    private void OnStashed(ItemEntity item) => Complete();
}
