/*
 * Hands out reusable objects and takes them back, so that repeated use doesn't allocate. Objects
 * move between an idle queue and an active list, and a new one is built only when the queue is
 * empty.
 */
namespace Thistlebrew.Game.Core.Pools;

/// <summary>What pools of every element type are kept as.</summary>
public abstract class Pool;

/// <summary>Reusable plain objects. They come back as they are, without a reset.</summary>
public sealed class Pool<T> : Pool where T : new()
{
    private readonly List<T> _active;
    private readonly Queue<T> _idle;
    /// <summary>
    /// Runs once per object, when it is built; a reused object doesn't pass through it again.
    /// </summary>
    private readonly Action<T>? _initializer;

    public Pool(int initialObjectCount = 1, Action<T>? initializer = null)
    {
        (_active, _idle, _initializer) = (new(initialObjectCount), new(initialObjectCount), initializer);
        for (var i = 0; i < initialObjectCount; i++)
            _idle.Enqueue(Create());
    }

    public IReadOnlyCollection<T> ActiveObjects => _active;
    public IReadOnlyCollection<T> DeactiveObjects => _idle;

    public T GetObject()
    {
        // The object that has been idle longest goes first.
        var taken = _idle.TryDequeue(out var idle) ? idle : Create();
        _active.Add(taken);
        return taken;
    }

    public void ReturnObjectToPool(T returned)
    {
        _active.Remove(returned);
        _idle.Enqueue(returned);
    }

    private T Create()
    {
        var created = new T();
        _initializer?.Invoke(created);
        return created;
    }
}
