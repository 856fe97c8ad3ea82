/*
 * Holds the strip's scroll position and turns it into positions for a few reused pages. Drag,
 * glide, wheel, focus and the wizard's walk all go through ScrollTo, which clamps the position,
 * hands out chapters anew when the lowest visible one changes, places the pages and raises
 * PositionChanged. A drag scrolls at once while the late frame measures its speed; after release
 * the late frame plays out that speed and any wheel distance. Callers that need chapters and page
 * sizes wait through DoAfterInitialize.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Progress.Map.Strip;

/// <summary>Scrolls the strip by drag, glide and wheel, and hands its pages on to the chapters that come into view.</summary>
public sealed class MapScrollBehaviour : ComponentBase, IPointerDrag, IPointerWheel
{
    private const float VelocitySmoothing = 10;
    private const float SlowestVelocity = 1;
    private const float WheelStep = 240;
    private const float WheelRate = 14;

    private readonly ReadyGate _ready = new();
    /// <summary>
    /// Index of the chapter on the lowest page: at 2, with three pages, chapters 3, 4 and 5 are
    /// shown.
    /// </summary>
    private int _iteration;
    private bool _interactable = true;
    private bool _dragging;
    /// <summary>
    /// Units per second, positive while Position falls; _wheelDistance has the opposite sense and
    /// is added to Position.
    /// </summary>
    private float _velocity;
    private float _wheelDistance;
    private float _previousPosition;

    public event Action<float>? PositionChanged;

    /// <summary>The share of its speed that a glide still has after a second.</summary>
    public float DecelerationRate { get; init; } = 0.135f;

    /// <summary>How far the strip is scrolled from its bottom.</summary>
    public float Position { get; private set; }

    public float ChapterSize => Map.Elements[0].MapImage.Object.Size.Y;

    private MapElement Map => field ??= this.Require<MapElement>();
    private float TotalHeight => Math.Max(0, ChapterSize * Map.Chapters.Count - Object.Size.Y);
    private int MaxIterationCount => Math.Max(0, Map.Chapters.Count - Map.Elements.Count);

    public void DoAfterInitialize(Action action) => _ready.DoAfterOpen(action);

    /// <summary>Switching it off also ends a drag and a glide.</summary>
    public void SetInteractable(bool interactable)
    {
        _interactable = interactable;
        if (!interactable)
            Halt();
    }

    public void FocusToChapter(int chapterNo, float offset)
    {
        Halt();
        ScrollTo(ChapterSize * (chapterNo - 1) + offset);
    }

    public void ScrollTo(float position)
    {
        Position = Math.Clamp(position, 0, TotalHeight);
        // With pages 1000 high, five chapters and three pages, position 2300 gives iteration 2 and
        // offset 300, so the pages stand at -300, 700 and 1700. At 4200 the iteration stays at its
        // limit of 2, or the upper pages would run out of chapters.
        var iteration = Math.Min((int)(Position / ChapterSize), MaxIterationCount);
        if (iteration != _iteration)
            UpdateElements(iteration);

        // Pages stand on whole units, or a hairline would show between them.
        var offset = MathF.Round(Position - ChapterSize * _iteration);
        for (var i = 0; i < Map.Elements.Count; i++)
            Map.Elements[i].UpdatePosition(new(0, ChapterSize * i - offset));
        Guard.Raise(PositionChanged, Position);
    }

    public void HandleBeginDrag(PointerEvent pointer)
    {
        Halt();
        _dragging = _interactable;
    }

    public void HandleDrag(PointerEvent pointer)
    {
        if (_dragging)
            ScrollTo(Position - pointer.Delta.Y);
    }

    public void HandleEndDrag(PointerEvent pointer) => _dragging = false;

    public void HandleWheel(float notches)
    {
        if (_interactable && !_dragging)
            (_velocity, _wheelDistance) = (0, _wheelDistance + notches * WheelStep);
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        Map.DoAfterChaptersInitialized(() =>
        {
            // The map opens its gate after raising ChaptersUpdated, so the first set of chapters
            // would be missed without the direct call.
            Map.ChaptersUpdated += OnChaptersUpdated;
            OnChaptersUpdated();
            _ready.Open();
        });
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Halt();
    }

    protected override void HandleLateFrame()
    {
        var seconds = Clock.RealDelta;
        // Smooths the measured speed: a frame of 0.02 s moves it 20% towards the latest sample. A
        // frame of zero length is kept out of the division.
        if (_dragging && seconds > 0)
            _velocity = float.Lerp(_velocity, (_previousPosition - Position) / seconds, Math.Min(1, VelocitySmoothing * seconds));
        else if (_velocity != 0 || _wheelDistance != 0)
            Glide(seconds);
        _previousPosition = Position;
    }

    private void Glide(float seconds)
    {
        // The power makes the decay independent of the frame rate. It would only creep towards
        // zero, so small speeds are cut off below to end the glide.
        _velocity *= MathF.Pow(DecelerationRate, seconds);
        if (Math.Abs(_velocity) < SlowestVelocity)
            _velocity = 0;
        // A frame of 0.05 s covers about half of the remaining wheel distance; the last part,
        // under one unit, is covered at once.
        var wheeled = Math.Abs(_wheelDistance) < 1 ? _wheelDistance : _wheelDistance * (1 - MathF.Exp(-WheelRate * seconds));
        _wheelDistance -= wheeled;
        ScrollTo(Position - seconds * _velocity + wheeled);
    }

    private void Halt() => (_dragging, _velocity, _wheelDistance, _previousPosition) = (false, 0, 0, Position);

    private void OnChaptersUpdated()
    {
        // Rebuilds the pages even if the iteration is unchanged, because ScrollTo would then keep
        // the old chapters. The limit matters when the list has become shorter.
        UpdateElements(Math.Min(_iteration, MaxIterationCount));
        ScrollTo(Position);
    }

    private void UpdateElements(int iteration)
    {
        _iteration = iteration;
        foreach (var (i, view) in Map.Elements.Index())
            view.Set(Map.Chapters.ElementAtOrDefault(i + iteration));
        // Set has put new points behind the wizard, so those of his own stage and his destination
        // are brought forward again.
        Map.UpdateStageSortingOrders(Map.Wizard.Index, Map.Wizard.Destination);
    }
}
