/*
 * Decides from the state of the board which of the first lessons is needed. Each trigger awaits
 * BoardReady, with or without customers, and only then looks at the board. The last two ask the
 * same question and give opposite answers, so that for one state of the board just one of them is
 * valid.
 */
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Game.Tutorial.Onboarding;

/// <summary>Needed while the board has no box.</summary>
public sealed class TutorialTrigger_MergeUntilBox : TutorialTriggererBehaviour
{
    protected override async Task<bool> IsTutorialValid()
    {
        await this.BoardReady(withCustomers: false);
        // An empty cell compares null with Box, which is false, so a board without items counts as
        // having no box.
        return !TableController.Required.Cells.Any(cell => cell.Data.Item?.StateType == ItemState.Box);
    }
}

/// <summary>Needed while there is nothing to merge.</summary>
public sealed class TutorialTrigger_SpawnUntilMergeable : TutorialTriggererBehaviour
{
    protected override async Task<bool> IsTutorialValid()
    {
        await this.BoardReady(withCustomers: true);
        return MergeHintBehaviour.Required.GetMergeObjects() is null;
    }
}

/// <summary>Needed while no order is complete.</summary>
public sealed class TutorialTrigger_MergeUntilOrderedItem : TutorialTriggererBehaviour
{
    protected override async Task<bool> IsTutorialValid()
    {
        await this.BoardReady(withCustomers: true);
        return !BoardWaits.SomeoneCanBeServed;
    }
}

/// <summary>Needed once an order is complete.</summary>
public sealed class TutorialTrigger_DeliverOrder : TutorialTriggererBehaviour
{
    protected override async Task<bool> IsTutorialValid()
    {
        await this.BoardReady(withCustomers: true);
        return BoardWaits.SomeoneCanBeServed;
    }
}
