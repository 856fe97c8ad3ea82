namespace Thistlebrew.Engine.Objects;

/// <summary>A node of the scene tree: a placed rectangle with behaviours and children. It comes alive when attached.</summary>
public sealed partial class SceneObject(string name = "") : INode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Fades this object and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lets the pointer pass through this object and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The place among its siblings; later ones are drawn on top. Values past the end mean last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    SceneObject INode.Object => this;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Puts a behaviour on this object and returns it. On a live object it has been created and enabled by then.
    /// </summary>
    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviour.BindTo(this);
        _behaviours.Add(behaviour);
        if (IsInTree)
        {
            behaviour.JoinTree();
            Behaviour.Wake([behaviour]);
        }
        return behaviour;
    }

    /// <summary>
    /// Places a tree as the last child and returns it. Under a live parent it has been created and enabled by then.
    /// </summary>
    public T Place<T>(T child) where T : INode
    {
        child.Object.SetParent(this, keepPosition: false);
        return child;
    }

    /// <summary>
    /// Moves this object under another, by default without moving it in the world. Its local scale and rotation stay.
    /// </summary>
    public void SetParent(SceneObject parent, bool keepPosition = true)
    {
        if (IsDestroyed)
            return;
        var position = keepPosition ? Position : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepPosition)
            Position = position;
        if (parent.IsInTree && !IsInTree)
            EnterTree();
        RefreshActive();
    }

    public T? Get<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Behaviour behaviour) => _behaviours.Remove(behaviour);
}
