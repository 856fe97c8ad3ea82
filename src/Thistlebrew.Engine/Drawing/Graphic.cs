using SkiaSharp;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Drawing;

/// <summary>The way in which a partly filled graphic grows.</summary>
public enum FillStyle { Rightwards, Upwards, Clockwise }

/// <summary>A behaviour that is drawn in its object's rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Off by default.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;
    public FillStyle FillStyle { get; init; }

    /// <summary>When set, the material draws in place of the graphic.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether all drawing stays near the rectangle, so that it can be skipped when that is out of sight.</summary>
    protected internal virtual bool StaysInRect => true;

    /// <summary>
    /// A number that changes whenever the drawing would, tint and rectangle apart; null if that cannot be told.
    /// </summary>
    protected internal virtual int? Look => null;

    /// <summary>Has the pictures that it draws made at the sizes at which it draws them, while it is hidden too.</summary>
    public virtual void KeepReady() { }

    /// <summary>Draws the graphic. <paramref name="area"/> is its rectangle, with y down as the drawing library has it.</summary>
    public abstract void Draw(Painter painter, SKRect area);

    /// <summary>Draws only what lies inside <paramref name="part"/>; false if it cannot, and must be clipped to it instead.</summary>
    protected internal virtual bool DrawPart(Painter painter, SKRect area, SKPath part) => false;

    /// <summary>Screen units in one unit of its space: 1, except under a camera.</summary>
    private protected float CameraZoom => Camera.Seeing(Object)?.Zoom ?? 1;

    internal override void JoinTree()
    {
        base.JoinTree();
        Arrivals.Note(this);
    }

    /// <summary>Whether a point of the object's own space (y up) is on the graphic.</summary>
    public virtual bool Covers(Vector2 localPoint) => Object.LocalRect.Contains(localPoint);
}

/// <summary>An invisible rectangle that takes the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;

    /// <summary>Reaches this far beyond the rectangle, for small things that must be easy to tap.</summary>
    public float Margin { get; init; }

    public override void Draw(Painter painter, SKRect area) { }
    public override bool Covers(Vector2 localPoint) => Object.LocalRect.Grow(Margin).Contains(localPoint);
}
