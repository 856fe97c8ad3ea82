/*
 * Once the board is ready, listens for imports and also searches the board for a crate already
 * there. Both ways end in Consider, which gives the crate to SelectTutorial before starting, as
 * that step needs its item when it begins.
 */
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Import;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Sequences;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Waits for the first crate, and hands it to the step of its sequence that has it selected.</summary>
public sealed class TutorialTrigger_SelectCrate : TutorialSequenceTrigger_FlowAction
{
    public required Tutorial_SelectItem SelectTutorial { get; init; }

    public override void RunLogics() => this.DoAfterBoardIsReady(() =>
    {
        // Must come before the search: Consider unsubscribes, and a handler added after it would
        // start the tutorial again at the next crate.
        ImportCellElement.Imported += Consider;
        UndoOnDisable(() => ImportCellElement.Imported -= Consider);
        if (TableController.Required.GetItem(item => item.StateType == ItemState.Crate) is { } crate)
            Consider(crate);
    });

    private void Consider(ItemEntity item)
    {
        if (item.Data.StateType != ItemState.Crate)
            return;

        ImportCellElement.Imported -= Consider;
        SelectTutorial.Set(item);
        StartTutorial();
    }
}
