/*
 * Waits for the game to come to rest and then demands that counters, board, customers and story
 * show what the records hold. Run lets go of the pointer and steps the game until Flaw finds
 * nothing, so a mismatch during an animation is tolerated and only one that outlasts the wait is a
 * fault. The flaw methods only read, and each describes what is wrong in words that complete the
 * message of Run.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Counters;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Playing;

namespace Thistlebrew.Workbench.Monkeying.Checks;

/// <summary>What must hold once the hand is off and the animations are over: the screen shows what the records say.</summary>
internal static class ViewChecks
{
    /// <summary>
    /// In game time: at the 0.1 s frames that Run sets, this is about 100 frames.
    /// </summary>
    private const float SecondsToRest = 10;

    public static void Run(GameDriver game)
    {
        // The pointer may still be down from an earlier action, and a held item would never come
        // to rest in its cell.
        Pointer.Release(Pointer.Position);
        game.FrameSeconds = 0.1f;

        // Game time stands still under an ad.
        if (!game.TryWaitUntil(() => game.ShowsAd || Flaw() is null, SecondsToRest))
            throw new GameFault($"Even at rest, {Flaw()}");
    }

    /// <summary>
    /// The sequences are lazy, so the search stops at the first flaw, and the story is looked at
    /// only when counters and board are in order.
    /// </summary>
    private static string? Flaw() => CounterFlaws().Concat(BoardFlaws()).FirstOrDefault() ?? StoryFlaw();

    /// <summary>
    /// Speaks only while the button to buy an upgrade is found and the story view exists; otherwise
    /// there is nothing on sale to compare.
    /// </summary>
    private static string? StoryFlaw()
    {
        var cursor = AppData.Instance.StoryState;
        var stage = ChapterController.Required.Chapters.StoryAt(cursor.Level);
        return Hand.Find("BuyUpgrade") is not null && SceneTree.Find<StoryBehaviour>() is { } view
            && (view.Story != stage || view.CurrentIteration != cursor.CompletedSteps)
                ? $"the story sells step {view.CurrentIteration} of {view.Story?.Id} at {cursor}"
                : null;
    }

    private static IEnumerable<string> CounterFlaws()
    {
        foreach (var counter in SceneTree.FindAll<CurrencyElementBehaviour>())
        {
            var count = AppData.Stat<IntStat>(counter.CurrencyStatKey).Value;
            // Compared as formatted text, so the record has to go through the same formatting as
            // the label.
            if (counter.Text.Text != count.FormatNumber())
                yield return $"{counter} shows {counter.Text.Text} for {count}";
        }
        foreach (var counter in SceneTree.FindAll<InventoryItemElementBehaviour>())
        {
            var count = InventoryController.Required.CountOf(counter.Item.Name, counter.InventoryId);
            // A counter without a count label has nothing to show and is passed over.
            if (counter.ItemElement.CountText is { } label && label.Text != count.FormatNumber())
                yield return $"{counter} shows {label.Text} for {count}";
        }
    }

    private static IEnumerable<string> BoardFlaws()
    {
        if (TableController.Existing is not { IsInitialized: true })
            yield break;
        // A scale other than 1 at rest means that something slowed or sped up the game and did not
        // set it back.
        if (Clock.Scale != 1)
            yield return $"the board runs at {Clock.Scale} times its speed";
        var items = SceneTree.FindAll<ItemEntity>();
        foreach (var item in items)
        {
            // This has to come first, since the next test reads the position of the item's cell.
            // Each item reports one flaw at most.
            if (!item.IsOnBoard)
                yield return $"the view of {item.Name} belongs to no cell, or is switched off";
            else if (Vector2.Distance(item.Object.Position, item.Cell.Position) > 1)
                yield return $"{item.Name} stands at {item.Object.Position:0}, away from its cell at {item.Cell.Position:0}";
            else if (!item.InteractableImage.TakesPointer)
                yield return $"{item.Name} cannot be touched";
        }

        // Only items in the plain state can be given away, so bubbles, boxes and crates do not
        // count as stock.
        var stock = items.Where(item => item.Data.StateType == ItemState.Item).ToLookup(item => item.Name);
        foreach (var customer in CustomerController.Required.Customers.Where(customer => customer.IsWaiting))
        {
            // Orders are counted by name: two of A and one of B need at least two A and one B on
            // the board. A name that is not in stock yields an empty group and so fails. Each
            // customer is judged against the whole stock, so a single A lights the button of two
            // customers who each want one.
            var isThere = customer.Data.Orders.CountBy(order => order.Name).All(order => stock[order.Key].Count() >= order.Value);
            if (customer.GiveButton.Object.Active != isThere)
                yield return $"the button of {customer} is {(isThere ? "missing" : "there with nothing to give")}";
        }
    }
}
