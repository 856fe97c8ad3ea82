using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Objects;

/// <summary>A component of a scene object. The engine calls its <c>Handle…</c> methods as its life goes on.</summary>
public abstract class Behaviour : INode
{
    private static int _lastId;

    private SceneObject? _object;
    private Action? _undoOnDisable;
    private Action? _undoOnDestroy;
    private bool _isCreated;
    private bool _waitsForSiblings;
    private bool _isEnding;

    /// <summary>Unique within the run.</summary>
    public int Id { get; } = ++_lastId;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object yet.");

    /// <summary>The behaviour's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled and on an active object: true from the enable call until the disable call.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsInTree => _object is { IsInTree: true };
    internal bool HasStarted { get; private set; }
    internal Phase ListedPhases { get; set; }

    /// <summary>Runs a routine up to its first wait and then on its own, until it ends or this object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAllOf(this);

    /// <summary>Takes this behaviour off its object, at once.</summary>
    public void Detach()
    {
        End();
        Object.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {_object}";

    /// <summary>Once, when the object is first active, even if this behaviour is disabled.</summary>
    protected virtual void HandleCreated() { }
    protected virtual void HandleEnabled() { }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected virtual void HandleStart() { }
    protected internal virtual void HandlePhysicsStep() { }
    protected internal virtual void HandleFrame() { }
    protected internal virtual void HandleLateFrame() { }
    protected virtual void HandleDisabled() { }
    protected virtual void HandleDestroyed() { }

    /// <summary>
    /// Runs <paramref name="undo"/> once, at the next disable: the other half of a subscription made on enable.
    /// </summary>
    public void UndoOnDisable(Action undo) => _undoOnDisable += undo;

    /// <summary>Runs <paramref name="undo"/> when this behaviour is destroyed.</summary>
    public void UndoOnDestroy(Action undo) => _undoOnDestroy += undo;

    /// <summary>Makes all the creation calls of a batch, and only then its enable calls.</summary>
    internal static void Wake(List<Behaviour> batch)
    {
        batch.ForEach(behaviour => behaviour._waitsForSiblings = true);

        // A tree that is shown again from inside one of its own disable calls still owes the rest of them.
        batch.ForEach(behaviour => behaviour.SyncRunning());
        batch.ForEach(behaviour => behaviour.Create());
        batch.ForEach(behaviour => behaviour._waitsForSiblings = false);
        batch.ForEach(behaviour => behaviour.SyncRunning());
    }

    /// <summary>When its object comes into the tree, or it is attached to an object that is there.</summary>
    internal virtual void JoinTree() => BehaviourIndex.Add(this);

    internal void BindTo(SceneObject owner) =>
        _object = _object is null ? owner : throw new InvalidOperationException($"{this} cannot be attached twice.");

    internal void Start()
    {
        HasStarted = true;
        HandleStart();
    }

    internal void SyncRunning()
    {
        var shouldRun = _isCreated && !_waitsForSiblings && !_isEnding && Enabled && Object.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Phases.Enlist(this);
            Guard.Run(this, static self => self.HandleEnabled());
            return;
        }
        Undo(ref _undoOnDisable);
        Guard.Run(this, static self => self.HandleDisabled());
    }

    internal void End()
    {
        if (_isEnding)
            return;
        _isEnding = true;
        SyncRunning();
        if (_isCreated)
            Guard.Run(this, static self => self.HandleDestroyed());
        Undo(ref _undoOnDisable);
        Undo(ref _undoOnDestroy);
        IsDestroyed = true;
        BehaviourIndex.Remove(this);
    }

    private static void Undo(ref Action? pending)
    {
        var actions = pending;
        pending = null;
        Guard.Raise(actions);
    }

    private void Create()
    {
        if (_isCreated || _isEnding || !Object.IsActiveInHierarchy)
            return;
        _isCreated = true;
        Guard.Run(this, static self => self.HandleCreated());
    }
}
