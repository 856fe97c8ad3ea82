namespace Thistlebrew.Game.Ui.Flows;

/// <summary>A named run of actions. It ends once it has been marked complete and has no actions left.</summary>
internal sealed class Flow(string id, IEnumerable<FlowAction> actions)
{
    public string Id { get; } = id;

    /// <summary>The running action stays at the head until it completes.</summary>
    public Queue<FlowAction> Actions { get; } = new(actions);
    public Action? CompleteAction { get; set; }
    public bool CanComplete { get; set; }
}
