/// <summary>Tells the flying rewards which screen a button has led to.</summary>
public sealed class StateChangerButtonBehaviour : Behaviour
{
    public required string StateId { get; init; }

    protected override void HandleEnabled() =>
        this.Require<Button>().BindWhileEnabled(this, () => ItemCollectController.Required.SetState(StateId));
}
