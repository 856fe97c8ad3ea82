using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Widgets;

/// <summary>Places its object's active children every frame, by their own sizes.</summary>
public abstract class Layout : Behaviour
{
    private int _depth;

    public float Spacing { get; set; }

    /// <summary>The free rim at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The point of the rectangle that the children keep to, as an anchor.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Resizes the object to its children, along the direction in which they are added.</summary>
    public bool FitsContent { get; set; }

    private protected List<SceneObject> Items { get; } = [];

    // Deepest first, since an outer layout needs the sizes of the inner ones.
    private static List<Layout> Running => field ??= [];

    /// <summary>Arranges every layout now, for code that needs a new child's place before the frame ends.</summary>
    public static void ArrangeAll()
    {
        foreach (var layout in Running)
            layout.Arrange();
    }

    public void Arrange()
    {
        Items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true } child && child.Get<OutsideLayout>() is null)
                Items.Add(child);
        }
        PlaceItems();
    }

    protected override void HandleEnabled()
    {
        _depth = 0;
        for (var above = Object.Parent; above is not null; above = above.Parent)
            _depth++;
        Running.Insert(Running.FindLastIndex(other => other._depth >= _depth) + 1, this);
        Arrange();
    }

    protected override void HandleDisabled() => Running.Remove(this);

    private protected abstract void PlaceItems();

    /// <summary>The top left corner of a block of this size, aligned inside the padding.</summary>
    private protected Vector2 TopLeftOf(Vector2 block) =>
        Object.LocalRect.Min + Padding + (Object.Size - 2 * Padding - block) * Alignment + new Vector2(0, block.Y);

    private protected static void Put(SceneObject item, Vector2 topLeft) =>
        item.LocalPosition = topLeft + item.Size * (item.Pivot - Vector2.UnitY);
}

/// <summary>Marks a child that its parent's layout leaves alone.</summary>
public sealed class OutsideLayout : Behaviour;
