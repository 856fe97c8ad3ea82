using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>Lets the player drag the floating button out of the way. Let go, it slides back to the left edge.</summary>
public sealed class SpecialOfferButtonDragBehaviour : Behaviour, IPointerDown, IPointerDrag, IPointerUp
{
    private const float SnapSpeed = 10;
    private const float SnapDistance = 0.001f;

    private Vector2 _offset;
    private bool _isDragging;
    private bool _isSnapping;
    private double _clickTime;

    public required Button Button { get; init; }

    /// <summary>A press of this many seconds or more is no tap.</summary>
    public float ClickTimer { get; init; } = 0.4f;

    public void HandlePointerDown(PointerEvent pointer) =>
        (_offset, _isDragging, _isSnapping, _clickTime) = (Object.Position - pointer.Position, true, false, Clock.Time);

    public void HandleDrag(PointerEvent pointer)
    {
        var (margin, screen) = (Object.Size / 2, new Vector2(Screen.Width, Screen.Height));
        if (_isDragging)
            Object.Position = Vector2.Clamp(pointer.Position + _offset, margin, screen - margin);
    }

    public void HandlePointerUp(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        (_isDragging, _isSnapping) = (false, true);
        if (Clock.Time - _clickTime < ClickTimer)
            return;
        Button.Enabled = false;
        this.DoAfterFixedUpdate(() => Button.Enabled = true);
    }

    protected override void HandleDisabled() => (_isDragging, _isSnapping, Button.Enabled) = (false, true, true);

    protected override void HandleFrame()
    {
        if (!_isSnapping)
            return;
        var target = Object.Position with { X = Object.Size.X / 2 };
        var next = Vector2.Lerp(Object.Position, target, Math.Clamp(SnapSpeed * Clock.Delta, 0, 1));
        _isSnapping = Vector2.Distance(next, target) >= SnapDistance;
        Object.Position = _isSnapping ? next : target;
    }
}
