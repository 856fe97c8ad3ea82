using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Selling;

/// <summary>Undoes the last sale. When that is not possible it says why, and the offer stays up.</summary>
public sealed class UndoButtonBehaviour : ButtonBehaviour
{
    protected override void OnClick()
    {
        if (ItemSellController.Required.Undo())
            this.Require<Entity>().SetActive(false);
        else if (TableController.Required.IsFull)
            FeedbackTextTriggerBehaviour.Required.SpawnBoardFull(this);
        else
            FeedbackTextTriggerBehaviour.Required.SpawnCoinsSpent(this);
    }
}
