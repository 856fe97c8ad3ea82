using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Core.Pools;

/// <summary>Keeps pools by element type, by number or by template name. Creating one that exists returns it unchanged.</summary>
public sealed class PoolController : SingletonBehaviour<PoolController>
{
    private readonly Dictionary<int, Pool> _hashPools = [];
    private readonly Dictionary<Type, Pool> _typePools = [];
    private readonly Dictionary<string, ScenelingPool> _scenelingPools = [];

    /// <summary>Where idle copies wait; unless set, under this controller.</summary>
    public SceneObject? PoolParent { get; init; }

    public Pool<T> CreatePool<T>(int initialObjectCount = 1, Action<T>? initializer = null) where T : new()
    {
        if (!_typePools.TryGetValue(typeof(T), out var pool))
            _typePools[typeof(T)] = pool = new Pool<T>(initialObjectCount, initializer);
        return (Pool<T>)pool;
    }

    /// <summary>Null when the key already holds a pool of another element type.</summary>
    public Pool<T>? CreatePool<T>(int key, int initialObjectCount, Action<T>? initializer = null) where T : new()
    {
        if (!_hashPools.TryGetValue(key, out var pool))
            _hashPools[key] = pool = new Pool<T>(initialObjectCount, initializer);
        return pool as Pool<T>;
    }

    public ScenelingPool CreateScenelingPool(PoolTemplate template, int initialObjectCount = 1, SceneObject? parent = null)
    {
        if (!_scenelingPools.TryGetValue(template.Name, out var pool))
            _scenelingPools[template.Name] = pool = new(template, parent ?? PoolParent ?? Object, initialObjectCount);
        return pool;
    }

    public SceneObject? GetSceneling(PoolTemplate template, SceneObject? parent = null)
    {
        if (_scenelingPools.TryGetValue(template.Name, out var pool))
            return pool.GetObject(parent);
        Log.Error("Pool doesn't exists!");
        return null;
    }

    public void ReturnScenelingToPool(SceneObject copy) => _scenelingPools[copy.Name].ReturnObjectToPool(copy);
}
