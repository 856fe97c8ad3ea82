using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Pools;

/// <summary>A template with the name that its copies carry, and by which their pool is found.</summary>
public sealed record PoolTemplate(string Name, Func<SceneObject> Build);

/// <summary>Reusable copies of one template.</summary>
public sealed class ScenelingPool
{
    private readonly PoolTemplate _template;
    private readonly SceneObject _poolParent;
    private readonly List<SceneObject> _active = [];
    private readonly Queue<SceneObject> _idle = [];

    public ScenelingPool(PoolTemplate template, SceneObject poolParent, int initialObjectCount = 1)
    {
        (_template, _poolParent) = (template, poolParent);
        for (var i = 0; i < initialObjectCount; i++)
            _idle.Enqueue(Create());
    }

    public IReadOnlyCollection<SceneObject> ActiveObjects => _active;
    public IReadOnlyCollection<SceneObject> DeactiveObjects => _idle;

    /// <summary>An active copy, under <paramref name="parent"/> or else loose in the scene.</summary>
    public SceneObject GetObject(SceneObject? parent = null)
    {
        // Copies that were out when their scene ended never come back.
        _active.RemoveAll(static copy => copy.IsDestroyed);
        var taken = _idle.TryDequeue(out var idle) && idle.IsAlive() ? idle : Create();
        _active.Add(taken);
        (parent ?? SceneTree.Scene).Place(taken).Active = true;
        return taken;
    }

    public void ReturnObjectToPool(SceneObject returned)
    {
        if (!_active.Remove(returned))
            return;
        returned.Active = false;
        _idle.Enqueue(_poolParent.Place(returned));
    }

    private SceneObject Create() => _poolParent.Place(_template.Build().Named(_template.Name));
}
