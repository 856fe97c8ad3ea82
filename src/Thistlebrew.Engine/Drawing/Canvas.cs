using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// Gives its object's tree a sorting order of its own, free of any clipping above it. Higher orders are drawn on top.
/// </summary>
public sealed class Canvas : Behaviour
{
    public int SortingOrder { get; set; }

    /// <summary>Whether the tree is drawn and hit in the footer under the screen, and only there.</summary>
    public bool IsFooter { get; init; }

    /// <summary>When set, the tree is in world units and is seen through this camera.</summary>
    public Camera? Camera { get; init; }
}

/// <summary>Cuts what is drawn and hit in its object's tree to the object's rectangle.</summary>
public sealed class Clip : Behaviour;
