using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Ui.Flows;

/// <summary>Runs the scene's flows one at a time, oldest first. An id stands for the oldest queued flow that has it.</summary>
public sealed class FlowActionQueueController : SingletonBehaviour<FlowActionQueueController>
{
    private readonly Queue<Flow> _flows = [];
    private Flow? _activeFlow;
    private FlowAction? _activeAction;

    public event Action<string>? FlowCompleted;

    /// <summary>Whether no flow is running or waiting.</summary>
    public bool IsIdle => _flows.Count == 0;

    /// <summary>The flows that run or wait, oldest first.</summary>
    public IEnumerable<string> QueuedFlowIds => _flows.Select(flow => flow.Id);

    private bool IsLeaving => IsDestroyed || SceneLoader.IsUnloading || App.IsQuitting;

    /// <summary>Queues a flow. It holds back all later ones until <see cref="MarkFlowToComplete"/> is called for it.</summary>
    public void CreateFlow(string flowId, params IEnumerable<FlowAction> actions) => Enqueue(new(flowId, actions));

    /// <summary>
    /// Queues a flow that ends after its last action. A mark by id would reach an older flow of the same id instead, and
    /// leave this one holding back every later flow.
    /// </summary>
    public void QueueFlow(string flowId, params IEnumerable<FlowAction> actions) =>
        Enqueue(new(flowId, actions) { CanComplete = true });

    public void EnqueueAction(string flowId, FlowAction action)
    {
        Find(flowId)?.Actions.Enqueue(action);
        Advance();
    }

    public void MarkFlowToComplete(string flowId)
    {
        Find(flowId)?.CanComplete = true;
        Advance();
    }

    public void AddCompleteAction(string flowId, Action action) => Find(flowId)?.CompleteAction = action;

    public bool IsFlowActive(string flowId) => Find(flowId) is not null;

    protected override void HandleDestroyed()
    {
        _activeAction?.Abandon();
        base.HandleDestroyed();
    }

    private void Enqueue(Flow flow)
    {
        _flows.Enqueue(flow);
        Log.Info($"Flow created: {flow.Id}");
        if (_activeFlow is null)
            ActivateNextFlow();
    }

    private Flow? Find(string flowId) => _flows.FirstOrDefault(flow => flow.Id == flowId);

    private void ActivateNextFlow()
    {
        if (!_flows.TryPeek(out _activeFlow))
            return;
        Log.Info($"Flow activated: {_activeFlow.Id}");
        Advance();
    }

    private void Advance()
    {
        // A popup that closes because its scene is going must not set off the next step in what is left of that scene.
        if (_activeFlow is not { } flow || _activeAction is not null || IsLeaving)
            return;
        if (flow.Actions.TryPeek(out var action))
        {
            _activeAction = action;
            action.Completed += OnActionCompleted;
            action.Invoke();
        }
        else if (flow.CanComplete)
        {
            Dispose(flow);
        }
    }

    private void OnActionCompleted(FlowAction action)
    {
        action.Completed -= OnActionCompleted;
        _activeAction = null;
        _activeFlow?.Actions.Dequeue();
        Advance();
    }

    private void Dispose(Flow flow)
    {
        _flows.Dequeue();

        // The flow stays the active one, inert, while its listeners run, so that a flow which they create waits its turn.
        flow.CanComplete = false;
        Guard.Run(flow.CompleteAction);
        Guard.Raise(FlowCompleted, flow.Id);
        Log.Info($"Flow disposed: {flow.Id}");
        ActivateNextFlow();
    }
}
