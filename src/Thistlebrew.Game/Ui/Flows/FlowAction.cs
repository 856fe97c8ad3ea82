namespace Thistlebrew.Game.Ui.Flows;

/// <summary>One step of a flow.</summary>
public abstract class FlowAction
{
    public event Action<FlowAction>? Completed;

    public abstract void Invoke();

    /// <summary>Lets go of whatever the step is listening to, when its flow is lost with the scene.</summary>
    public virtual void Abandon() { }

    protected void InvokeComplete() => Completed?.Invoke(this);
}
