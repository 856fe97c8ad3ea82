using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ui.Scrolling;

/// <summary>The axis along which a view scrolls.</summary>
public enum ScrollType { Horizontal, Vertical }

/// <summary>What a view does at the ends of its content.</summary>
public enum MovementType { Elastic, Unrestricted, Clamped }

/// <summary>A view that scrolls along one axis, and can snap to pages. Its viewport is the content's parent.</summary>
public sealed partial class ScrollBehaviour : Behaviour
{
    private Tween? _glide;
    private bool _isAwaited;
    private float _previousPosition;

    /// <summary>Raised with the position at each placement, and with <see cref="NormalizedPosition"/> once a frame.</summary>
    public event Action<float>? ValueChanged;
    public event Action<int>? FocusIndexChanged;

    /// <summary>Docked at the edge where its elements begin: the left, the bottom or the top.</summary>
    public required SceneObject Content { get; init; }
    public ScrollType Type { get; init; }
    public MovementType MovementType { get; init; }
    public bool RememberPosition { get; init; }
    public bool Snaps { get; init; }
    public float SnapTime { get; init; } = 0.3f;
    public Ease SnapEase { get; init; } = Ease.OutCubic;

    /// <summary>The pages, in order. The first one's size is the size of a page.</summary>
    public IReadOnlyList<SceneObject> Elements { get; init; } = [];

    /// <summary>The first element whose pivot has not left the view.</summary>
    public int FocusIndex { get; private set; }
    public int Axis => (int)Type;
    public float Position => Content.AnchoredPosition[Axis];

    /// <summary>How much longer the content is than the view.</summary>
    public float Size => Content.Size[Axis] * Content.Scale[Axis] - Viewport.Size[Axis];
    public float TopPoint => Size * Position;

    /// <summary>From 0, with the content's left or bottom end in view, to 1 at the other end.</summary>
    public float NormalizedPosition => Size > 0 ? Overhang / Size : Overhang > 0 ? 1 : 0;

    private SceneObject Viewport => Content.Parent ?? Object;

    // How far the content reaches beyond the view's low edge. Short content counts as widened to the view about its pivot.
    private float Overhang =>
        Viewport.LocalRect.Min[Axis] - Content.LocalPosition[Axis]
        + Content.Pivot[Axis] * (Viewport.Size[Axis] + Math.Max(0, Size));

    // The way in which the elements follow each other: down a list that hangs from the top, else up or to the right.
    private int Direction => Content.Pivot[Axis] > 0.5f ? -1 : 1;
    private float PageSize => Elements.Count > 0 ? Elements[0].Size[Axis] : 0;

    /// <summary>Moves to an element. Only a move that takes time calls <paramref name="onFocus"/>.</summary>
    public void FocusToIndex(int elementIndex, float offset = 0, bool immediate = false, Action? onFocus = null)
    {
        if (!immediate)
        {
            FocusIndex = elementIndex;
            Snap(onFocus);
            return;
        }
        var spacing = Content.Get<Layout>()?.Spacing ?? 0;
        UpdatePositionImmediately(Direction * (spacing * (elementIndex - 1) - PageSize * elementIndex) + offset);
    }

    public void Snap(Action? onSnap = null)
    {
        GlideTo(-Direction * PageSize * FocusIndex, SnapTime, SnapEase).Then(onSnap);
        _isAwaited = onSnap is not null;
    }

    public void UpdatePositionImmediately(float position)
    {
        Halt();
        SetContentAnchoredPosition(position);
        ReportMovement();
    }

    public void SetContentAnchoredPosition(float position)
    {
        if (Position == position)
            return;
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, position);
        UpdateIndexes();
        Guard.Raise(ValueChanged, position);
    }

    /// <summary>The correction that would keep the content within bounds after moving it by <paramref name="dif"/>.</summary>
    public float CalculateOffset(float dif)
    {
        var overhang = Overhang - dif;
        return MovementType == MovementType.Unrestricted ? 0 : overhang - Math.Clamp(overhang, 0, Math.Max(0, Size));
    }

    protected override void HandleEnabled()
    {
        if (!RememberPosition)
            FocusIndex = 0;
        ListenToReceivers();
    }

    protected override void HandleDisabled()
    {
        Halt();
        IsDragging = false;
    }

    protected override void HandleLateFrame()
    {
        if (IsDragging)
            MeasureVelocity();
        else if (_glide is not { IsActive: true })
            Coast();
        if (Position != _previousPosition)
            ReportMovement();
    }

    private Tween GlideTo(float position, float seconds, Ease ease)
    {
        Halt();
        return _glide = Tweening.Value(this, Position, position, seconds, SetContentAnchoredPosition).Eased(ease).Unscaled();
    }

    private void Halt()
    {
        _glide?.Kill();
        _isAwaited = false;
        Velocity = 0;
    }

    private void ReportMovement()
    {
        _previousPosition = Position;
        Guard.Raise(ValueChanged, NormalizedPosition);
    }

    private void UpdateIndexes()
    {
        if (Size == 0 || Elements.Count == 0)
            return;
        var index = 0;
        while (index < Elements.Count - 1 && Direction * (Elements[index].LocalPosition[Axis] + Position) < 0)
            index++;
        if (index == FocusIndex)
            return;
        FocusIndex = index;
        Guard.Raise(FocusIndexChanged, index);
    }
}
