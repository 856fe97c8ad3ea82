using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Widgets;

/// <summary>A value along its object's width, shown by a fill and a knob, and set by the pointer when interactable.</summary>
public sealed class Slider : Behaviour, IPointerDown, IPointerDrag
{
    public event Action<float>? Changed;

    public Graphic? Fill { get; init; }

    /// <summary>A child that is moved along the width.</summary>
    public SceneObject? Knob { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            Show();
            Guard.Raise(Changed, value);
        }
    }

    public void HandlePointerDown(PointerEvent pointer) => HandleDrag(pointer);

    public void HandleDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, (pointer.Position.X - Object.WorldRect.Min.X) / Object.WorldRect.Width);
    }

    protected override void HandleEnabled() => Show();

    private void Show()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Knob?.At(new Vector2(share, 0.5f));
    }
}
