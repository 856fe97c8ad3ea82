using Thistlebrew.Engine;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Scrolling;

// Following the pointer and the wheel, coasting, and springing back.
public sealed partial class ScrollBehaviour : IPointerDrag, IPointerWheel
{
    private const float RubberStiffness = 0.55f;
    private const float VelocitySmoothing = 10;
    private const float SlowestVelocity = 1;
    private const float SpringRate = 12;
    private const float OverstretchBrake = 24;
    private const float SpringRest = 0.5f;
    private const float SlowestFlick = 700;
    private const float WheelStep = 180;
    private const float WheelSeconds = 0.18f;

    private float _grip;
    private float _wheelTarget;
    private float _pageNotches;
    private Tween? _wheelGlide;

    public event Action? DragStarted;

    /// <summary>Raised when the player lets go, and when they turn a page by the wheel.</summary>
    public event Action? DragEnded;

    /// <summary>Whether the player may move the view, by a drag or by the wheel.</summary>
    public bool TakesDrags { get; set; } = true;
    public bool Inertia { get; init; } = true;

    /// <summary>The share of its velocity that a coasting view still has after a second.</summary>
    public float DecelerationRate { get; init; } = 0.135f;
    public float Velocity { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>How far content moves when it is pulled <paramref name="overStretching"/> beyond its bound.</summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        MathF.CopySign((1 - 1 / (Math.Abs(overStretching) * RubberStiffness / viewSize + 1)) * viewSize, overStretching);

    public void HandleBeginDrag(PointerEvent pointer)
    {
        if (!TakesDrags)
            return;

        // Somebody's next step hangs on that page arriving.
        if (_isAwaited && _glide is { IsActive: true })
            return;
        Halt();
        _grip = Position - Viewport.ToLocal(pointer.Position)[Axis];
        IsDragging = true;
        Guard.Raise(DragStarted);
    }

    public void HandleDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var target = Viewport.ToLocal(pointer.Position)[Axis] + _grip;
        var offset = CalculateOffset(target - Position);
        var stretch = MovementType == MovementType.Elastic ? RubberDelta(offset, Viewport.Size.X) : 0;
        SetContentAnchoredPosition(target + offset - stretch);
    }

    public void HandleEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        if (Snaps)
            FocusToIndex(PageOnRelease());
        Guard.Raise(DragEnded);
    }

    public void HandleWheel(float notches)
    {
        if (!TakesDrags)
            return;
        if (Snaps)
            TurnPage(notches);
        else
            Roll(notches);
    }

    // A flick carries on to the next page in its direction, however short it was.
    private int PageOnRelease()
    {
        if (Math.Abs(Velocity) < SlowestFlick || PageSize <= 0)
            return FocusIndex;
        var place = -Direction * Position / PageSize;
        return NearestPage((int)(Direction * Velocity < 0 ? MathF.Ceiling(place) : MathF.Floor(place)));
    }

    // A touchpad sends slivers of a notch, and a spun wheel many: either turns one page at a time.
    private void TurnPage(float notches)
    {
        _pageNotches = _glide is { IsActive: true } ? 0 : _pageNotches + notches;
        if (Math.Abs(_pageNotches) < 1)
            return;
        var page = NearestPage(FocusIndex - Math.Sign(_pageNotches));
        _pageNotches = 0;
        if (page == FocusIndex)
            return;
        FocusToIndex(page);
        Guard.Raise(DragEnded);
    }

    private int NearestPage(int index) => Math.Clamp(index, 0, Math.Max(0, Elements.Count - 1));

    private void Roll(float notches)
    {
        var from = _wheelGlide is { IsActive: true } ? _wheelTarget : Position;
        var target = from + notches * (Type == ScrollType.Vertical ? -WheelStep : WheelStep);
        _wheelTarget = target + CalculateOffset(target - Position);
        _wheelGlide = GlideTo(_wheelTarget, WheelSeconds, Ease.OutQuad);
    }

    private void ListenToReceivers()
    {
        foreach (var receiver in this.AllBelow<DragReceiver>().Where(receiver => receiver.Object.IsActiveInHierarchy))
            receiver.BindWhileEnabled(this, this);
    }

    private void MeasureVelocity()
    {
        if (Inertia && Clock.RealDelta > 0)
        {
            var measured = (Position - _previousPosition) / Clock.RealDelta;
            Velocity = float.Lerp(Velocity, measured, Math.Min(1, VelocitySmoothing * Clock.RealDelta));
        }
    }

    private void Coast()
    {
        var seconds = Clock.RealDelta;
        Velocity *= MathF.Pow(DecelerationRate, seconds);
        if (Math.Abs(Velocity) < SlowestVelocity)
            Velocity = 0;
        var step = Velocity * seconds;
        var offset = CalculateOffset(step);
        if (offset != 0 && (MovementType == MovementType.Clamped || Math.Abs(offset) < SpringRest))
        {
            Velocity = 0;
        }
        else if (offset != 0)
        {
            Velocity *= MathF.Exp(-OverstretchBrake * seconds);
            offset *= 1 - MathF.Exp(-SpringRate * seconds);
        }
        SetContentAnchoredPosition(Position + step + offset);
    }
}
