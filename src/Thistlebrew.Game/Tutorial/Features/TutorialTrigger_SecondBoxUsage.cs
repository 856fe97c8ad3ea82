/*
 * Listens to the collection's progress from RunLogics on. The first report about a box of type
 * SecondBoxId ends the listening; the box is then looked up on the board, its double-click part is
 * handed to the step, and the tutorial starts.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Waits for the first working box of the second kind, and hands it to its step.</summary>
public sealed class TutorialTrigger_SecondBoxUsage : TutorialTrigger_FlowAction
{
    /// <summary>The box's item type.</summary>
    public required string SecondBoxId { get; init; }

    public override void RunLogics()
    {
        CollectionController.ItemProgressionChanged += OnProgression;
        UndoOnDisable(() => CollectionController.ItemProgressionChanged -= OnProgression);
    }

    private void OnProgression(BoardItem item)
    {
        if (item.StateType != ItemState.Box || item.Type != SecondBoxId)
            return;

        // The one chance is used up before the board is searched: if the box is not found there,
        // later reports no longer reach this trigger.
        CollectionController.ItemProgressionChanged -= OnProgression;
        if (TableController.Required.GetItem(item.Equals) is not { } box)
        {
            Log.Info("Couldn't start secondBox tutorial");
            return;
        }

        (Tutorial as Tutorial_DoubleClickIndicator)?.Set(box.Get<ItemExtension_DoubleClickActioner>());
        StartTutorial();
    }
}
