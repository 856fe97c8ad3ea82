using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>Tells the flying rewards which screen a button has led to.</summary>
public sealed class StateChangerButtonBehaviour : ButtonBehaviour
{
    public required string StateId { get; init; }

    protected override void OnClick() => ItemCollectController.Required.SetState(StateId);
}
