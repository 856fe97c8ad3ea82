using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Selling;

/// <summary>Undoes the last sale. The offer stays up when that was not possible.</summary>
public sealed class UndoButtonBehaviour : Behaviour
{
    public required Button Button { get; init; }

    protected override void HandleEnabled() => Button.BindWhileEnabled(this, OnClick);

    private void OnClick()
    {
        if (ItemSellController.Required.Undo())
            this.Require<Entity>().SetActive(false);
        else if (!TableController.Required.Cells.Any(cell => cell.Data.IsFree))
            FeedbackTextTriggerBehaviour.Required.SpawnBoardFull(this);
    }
}
