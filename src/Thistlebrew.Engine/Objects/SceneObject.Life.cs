using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Objects;

// Activation and destruction.
public sealed partial class SceneObject
{
    private bool _isBeingDestroyed;

    /// <summary>The object's own switch; it is only active in the hierarchy while all its parents are too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsInTree { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object was off in between.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Destroys this object and everything under it at the end of the frame.</summary>
    public void Destroy() => SceneTree.DestroyLater(this);

    public void Destroy(float afterSeconds) => MainThread.Schedule(afterSeconds, realTime: false, DestroyNow);

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActive();
        var doomed = this.Tree().ToList();
        doomed.ForEach(member => member._isBeingDestroyed = true);
        foreach (var behaviour in doomed.SelectMany(member => member._behaviours).ToList())
            behaviour.End();
        doomed.ForEach(member => (member.IsDestroyed, member.IsInTree) = (true, false));
        Parent?._children.Remove(this);
    }

    internal static SceneObject NewRoot(Vector2 size) =>
        new("Root") { IsInTree = true, IsActiveInHierarchy = true, Pivot = Vector2.Zero, Size = size };

    private void EnterTree()
    {
        IsInTree = true;
        _behaviours.ForEach(static behaviour => behaviour.JoinTree());
        _children.ForEach(child => child.EnterTree());
    }

    private bool ShouldBeActive => Active && !_isBeingDestroyed && Parent is { IsActiveInHierarchy: true };

    // The whole subtree changes state before any behaviour hears of it, so each sees a settled tree.
    private void RefreshActive()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        List<Behaviour> affected = [];
        SpreadActive(affected);
        if (IsActiveInHierarchy)
            Behaviour.Wake(affected);
        else
            affected.ForEach(behaviour => behaviour.SyncRunning());
    }

    private void SpreadActive(List<Behaviour> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        if (!IsActiveInHierarchy)
            Deactivations++;
        affected.AddRange(_behaviours);
        foreach (var child in _children)
            child.SpreadActive(affected);
    }
}
