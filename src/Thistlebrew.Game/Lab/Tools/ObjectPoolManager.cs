using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Tools;

/// <summary>So many copies of a template, made in advance.</summary>
public readonly record struct PoolData(Func<SceneObject> Template, int Count);

/// <summary>
/// Lends out copies made in advance. When all are out it makes one more, which it does not keep. Copies stand under its
/// own object, so that a pool in a level shares the level's space.
/// </summary>
public sealed class ObjectPoolManager : SingletonBehaviour<ObjectPoolManager>
{
    private readonly Dictionary<Func<SceneObject>, List<SceneObject>> _pool = [];

    public required IReadOnlyList<PoolData> ObjectPool { get; init; }

    /// <summary>Gives none for a template that is not pooled.</summary>
    public SceneObject? Spawn(Func<SceneObject> template, bool isActive, Vector2 position = default, float rotation = 0)
    {
        if (!_pool.TryGetValue(template, out var copies))
            return null;
        var copy = copies.Find(copy => copy is { IsDestroyed: false, IsActiveInHierarchy: false })
            ?? Object.Place(template().Inactive());
        (copy.Position, copy.Rotation, copy.Active) = (position, rotation, isActive);
        return copy;
    }

    /// <summary>Whether the copy is one of those made in advance, which come back to be lent again.</summary>
    public bool Keeps(SceneObject copy) => _pool.Values.Any(copies => copies.Contains(copy));

    /// <summary>Takes a copy back.</summary>
    public void Destroy(SceneObject copy)
    {
        if (copy.IsAlive())
            copy.Inactive().SetParent(Object);
    }

    public void ReclaimObjects()
    {
        foreach (var copy in _pool.Values.SelectMany(copies => copies))
            Destroy(copy);
    }

    protected override void HandleCreated()
    {
        foreach (var rows in ObjectPool.GroupBy(row => row.Template))
            _pool[rows.Key] = [.. rows.SelectMany(row => Enumerable.Repeat(row.Template, row.Count)).Select(Stock)];
    }

    private SceneObject Stock(Func<SceneObject> template) => Object.Place(template().Inactive());
}
