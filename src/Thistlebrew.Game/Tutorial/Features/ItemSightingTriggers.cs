using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Starts when a certain item is on the board: at once if it is there already, else when it is made.</summary>
public abstract class TutorialTrigger_ItemSighting : TutorialTrigger_FlowAction
{
    public override void RunLogics() => this.DoAfterBoardIsReady(() =>
    {
        if (TableController.Required.GetItem(IsAwaited) is not null)
        {
            StartTutorial();
            return;
        }

        TableController.Merged += OnMerged;
        SpawnerBoxController.Spawned += OnSpawned;
        UndoOnDisable(StopListening);
    });

    protected abstract bool IsAwaited(BoardItem item);

    private void OnMerged(CellElement cell) => Consider(cell.Data.Item);

    private void OnSpawned(SpawnerBoxElement? box, ItemEntity item) => Consider(item.Data);

    private void Consider(BoardItem? item)
    {
        if (item is null || !IsAwaited(item))
            return;

        StopListening();
        StartTutorial();
    }

    private void StopListening()
    {
        TableController.Merged -= OnMerged;
        SpawnerBoxController.Spawned -= OnSpawned;
    }
}

/// <summary>Waits for the first item of one name and state.</summary>
public sealed class TutorialTrigger_IntroduceObjectType : TutorialTrigger_ItemSighting
{
    public required ItemState ItemState { get; init; }
    public required string ItemName { get; init; }

    protected override bool IsAwaited(BoardItem item) => item.StateType == ItemState && item.Name == ItemName;
}

/// <summary>Waits for the first finished material.</summary>
public sealed class TutorialTrigger_CollectUpgradeMaterial : TutorialTrigger_ItemSighting
{
    protected override bool IsAwaited(BoardItem item) => item.StateType == ItemState.UpgradeMaterial;
}
