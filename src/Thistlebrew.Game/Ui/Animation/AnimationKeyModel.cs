using Thistlebrew.Game.Core.Pools;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>A shared key, and pooled copies of it for callers that each need parameters of their own.</summary>
public sealed class AnimationKeyModel(AnimationKey shared)
{
    private Pool<AnimationKey>? _pool;

    public AnimationKey Shared => shared;

    /// <summary>Takes a copy. The first call settles the kind of parameters; a call for another kind is handed none.</summary>
    public AnimationKey GetInstance<TParams>(Action<TParams?>? paramInitializer = null) where TParams : AnimationParams, new()
    {
        // The pool is this model's own: a table of pools by hash code would mix up two keys whose codes collide.
        _pool ??= new(1, copy => (copy.Key, copy.Params) = (shared.Key, new TParams()));
        var key = _pool.GetObject();
        paramInitializer?.Invoke(key.Params as TParams);
        return key;
    }

    public void DisposeKey(AnimationKey key) => _pool?.ReturnObjectToPool(key);
}
