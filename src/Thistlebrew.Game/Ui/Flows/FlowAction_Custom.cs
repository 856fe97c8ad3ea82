namespace Thistlebrew.Game.Ui.Flows;

/// <summary>Calls a method, then holds its flow until its owner calls <see cref="Complete"/>.</summary>
public sealed class FlowAction_Custom : FlowAction
{
    public Action? Action { get; set; }

    public override void Invoke() => Action?.Invoke();

    public void Complete() => InvokeComplete();
}
