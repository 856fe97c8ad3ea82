/*
 * Keeps the state of one press at a time. Press picks the targets from the topmost object hit and
 * its parents, Move turns enough travel into a drag, and Release or Cancel closes the press
 * through Finish. Handlers are called through Guard, so one that throws does not stop the rest.
 * EndFrame must run once per frame to clear the two this-frame flags.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Input;

/// <summary>Turns the host's presses and moves into events for the nearest object that handles them.</summary>
public static class Pointer
{
    public const float DragThreshold = 16;

    private static Vector2 _pressPosition;
    /// <summary>
    /// Where the last HandleDrag was sent, or the press point before that. With a press at x = 0
    /// and moves to 10 and then 20, nothing is sent at 10, and the drag begins at 20 with a delta
    /// of 20.
    /// </summary>
    private static Vector2 _reportedPosition;
    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;

    public static Vector2 Position { get; private set; }
    public static bool IsDown { get; private set; }
    public static bool IsDragging { get; private set; }
    public static bool WentDownThisFrame { get; private set; }
    public static bool WentUpThisFrame { get; private set; }

    private static PointerEvent Current => new(Position, Position - _reportedPosition, _pressPosition);

    /// <summary>Every object that takes the pointer at a screen point, the topmost first.</summary>
    public static List<SceneObject> HitsAt(Vector2 point) => DrawList.HitsAt(point);

    public static SceneObject? TopHitAt(Vector2 point) => HitsAt(point).FirstOrDefault();

    public static void Press(Vector2 point)
    {
        // Ends a press that is still down, so its targets hear the end before the fields are
        // overwritten.
        Cancel();
        Position = _pressPosition = _reportedPosition = point;
        IsDown = WentDownThisFrame = true;
        var hit = TopHitAt(point);
        _clickable = Nearest<IPointerClick>(hit);
        _draggable = Nearest<IPointerDrag>(hit);
        // Without a down handler, the click or up handler's object is kept, so that it still hears
        // the release.
        _pressed = Nearest<IPointerDown>(hit) ?? _clickable ?? Nearest<IPointerUp>(hit);
        Send<IPointerDown>(_pressed, static target => target.HandlePointerDown(Current));
    }

    public static void Move(Vector2 point)
    {
        if (point == Position)
            return;
        Position = point;
        if (!IsDown || _draggable is null)
            return;
        if (!IsDragging && Vector2.Distance(point, _pressPosition) >= DragThreshold)
            BeginDrag();
        // Tested again because a handler called by BeginDrag may have cancelled the press.
        if (!IsDragging)
            return;
        Send<IPointerDrag>(_draggable, static target => target.HandleDrag(Current));
        _reportedPosition = point;
    }

    public static void Release(Vector2 point)
    {
        // The last stretch of movement counts: it can still start a drag, which may take the click
        // away.
        Move(point);
        if (IsDown && Nearest<IPointerClick>(TopHitAt(point)) != _clickable)
            _clickable = null;
        Finish();
    }

    /// <summary>Ends a press where it is, without a click.</summary>
    public static void Cancel()
    {
        _clickable = null;
        Finish();
    }

    public static void TurnWheel(Vector2 point, float notches)
    {
        if (!IsDown)
            Send<IPointerWheel>(Nearest<IPointerWheel>(TopHitAt(point)), target => target.HandleWheel(notches));
    }

    internal static void EndFrame() => WentDownThisFrame = WentUpThisFrame = false;

    private static void BeginDrag()
    {
        IsDragging = true;

        // A button inside a scrolling list lets go once the list takes over.
        if (_pressed != _draggable)
        {
            Send<IPointerUp>(_pressed, static target => target.HandlePointerUp(Current));
            _pressed = _clickable = null;
        }
        Send<IPointerDrag>(_draggable, static target => target.HandleBeginDrag(Current));
    }

    private static void Finish()
    {
        if (!IsDown)
            return;
        // The targets are copied and the state cleared before any handler runs, so a handler that
        // calls Cancel or Press finds this press already over.
        var (pressed, clicked, dragged) = (_pressed, _clickable, IsDragging ? _draggable : null);
        _pressed = _clickable = _draggable = null;
        (IsDown, IsDragging, WentUpThisFrame) = (false, false, true);
        Send<IPointerUp>(pressed, static target => target.HandlePointerUp(Current));
        Send<IPointerClick>(clicked, static target => target.HandlePointerClick(Current));
        Send<IPointerDrag>(dragged, static target => target.HandleEndDrag(Current));
    }

    /// <summary>
    /// Climbs from the start through its parents; gives null when none has a running behaviour of
    /// the type.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? start) =>
        start is null || start.Behaviours.Any(static behaviour => behaviour is T && behaviour.IsRunning)
            ? start
            : Nearest<T>(start.Parent);

    private static void Send<T>(SceneObject? target, Action<T> deliver)
    {
        // Loops over a copy, since a handler may attach or detach behaviours; IsRunning is read
        // just before each call because an earlier handler may have disabled a later one.
        foreach (var behaviour in target?.Behaviours.ToArray() ?? [])
        {
            if (behaviour is T listener && behaviour.IsRunning)
                Guard.Run(listener, deliver);
        }
    }
}
