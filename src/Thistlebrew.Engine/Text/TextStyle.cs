using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Engine.Text;

/// <summary>How a label's letters look and where they stand in its rectangle.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 36;

    /// <summary>When set, a text that does not fit shrinks down to this size.</summary>
    public float? SmallestSize { get; init; }
    public bool Bold { get; init; }
    public bool Wraps { get; init; }
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>The point of the rectangle that the text keeps to, as an anchor.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public Gradient Shade { get; init; } = Color.White;
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float OutlineWidth { get; init; }
    public Color ShadowColor { get; init; }

    /// <summary>How far the shadow drops, as a share of the size.</summary>
    public float ShadowDrop { get; init; }
}
