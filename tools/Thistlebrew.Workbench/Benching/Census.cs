using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Workbench.Benching;

/// <summary>Counts scene objects and behaviours: those in the tree, and destroyed ones that are still held.</summary>
public sealed class Census
{
    private readonly List<WeakReference<INode>> _seen = [];

    public Census() => SceneLoader.Loaded += _ =>
    {
        SceneChanges++;
        Register();
    };

    public int SceneChanges { get; private set; }

    private static IEnumerable<INode> Everything => SceneTree.Root.Tree().SelectMany(node => node.Behaviours.Append<INode>(node));

    /// <summary>Notes what is alive now, to see later whether it went when it was destroyed.</summary>
    public void Register()
    {
        // What is still alive is about to be noted afresh.
        _seen.RemoveAll(seen => !seen.TryGetTarget(out var node) || !node.IsDestroyed);
        _seen.AddRange(Everything.Select(node => new WeakReference<INode>(node)));
    }

    public (int Alive, int Lingering) Count()
    {
        GC.Collect();
        return (Everything.Count(), _seen.Count(seen => seen.TryGetTarget(out var node) && node.IsDestroyed));
    }
}
