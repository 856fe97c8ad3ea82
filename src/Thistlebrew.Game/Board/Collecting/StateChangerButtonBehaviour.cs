using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>Tells the flying rewards which screen a button has led to.</summary>
public sealed class StateChangerButtonBehaviour : Behaviour
{
    public required string StateId { get; init; }

    protected override void HandleEnabled() =>
        this.Require<Button>().BindWhileEnabled(this, () => ItemCollectController.Required.SetState(StateId));
}
