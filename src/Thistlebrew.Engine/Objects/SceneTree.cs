using Thistlebrew.Engine.Device;

namespace Thistlebrew.Engine.Objects;

/// <summary>The live tree: the current scene, and beside it the objects that outlast scenes.</summary>
public static class SceneTree
{
    private static SceneObject? _scene;

    public static SceneObject Root => field ??= SceneObject.NewRoot(Screen.Size);

    /// <summary>The full-screen parent of whatever should go when the next scene loads.</summary>
    public static SceneObject Scene
    {
        get
        {
            if (!_scene.IsAlive())
            {
                _scene = Root.Place(new SceneObject("Scene").Fill());
                _scene.SiblingIndex = 0;
            }
            return _scene;
        }
    }

    public static int BehaviourCount => BehaviourIndex.Of(typeof(Behaviour)).Count;

    private static Queue<SceneObject> Doomed => field ??= [];

    public static void KeepAcrossScenes(SceneObject target)
    {
        if (target.Parent != Root)
            target.SetParent(Root, keepPosition: target.IsInTree);
    }

    /// <summary>The oldest behaviour of a type, on an active object unless told otherwise.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : Behaviour
    {
        Behaviour? oldest = null;
        foreach (var behaviour in BehaviourIndex.Of(typeof(T)))
        {
            if ((includeInactive || behaviour.Object.IsActiveInHierarchy) && (oldest is null || behaviour.Id < oldest.Id))
                oldest = behaviour;
        }
        return (T?)oldest;
    }

    /// <summary>All behaviours of a type, oldest first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : Behaviour =>
    [
        .. BehaviourIndex.Of(typeof(T)).Where(found => includeInactive || found.Object.IsActiveInHierarchy)
            .OrderBy(found => found.Id).Cast<T>(),
    ];

    internal static void DestroyLater(SceneObject target) => Doomed.Enqueue(target);

    internal static void FlushDestroyed()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal static void DestroyAll()
    {
        Scene.DestroyNow();
        while (Root.Children.Count > 0)
            Root.Children[^1].DestroyNow();
    }
}
