using Thistlebrew.Engine;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Scrolling;

/// <summary>Passes on the drags of an object that would otherwise keep them from the scroll view above it.</summary>
public sealed class DragReceiver : Behaviour, IPointerDrag
{
    public event Action<PointerEvent>? DragBegin;
    public event Action<PointerEvent>? Drag;
    public event Action<PointerEvent>? DragEnd;

    /// <summary>Sends drags to <paramref name="target"/> until <paramref name="listener"/> is next disabled.</summary>
    public void BindWhileEnabled(Behaviour listener, IPointerDrag target)
    {
        DragBegin += target.HandleBeginDrag;
        Drag += target.HandleDrag;
        DragEnd += target.HandleEndDrag;
        listener.UndoOnDisable(() =>
        {
            DragBegin -= target.HandleBeginDrag;
            Drag -= target.HandleDrag;
            DragEnd -= target.HandleEndDrag;
        });
    }

    public void HandleBeginDrag(PointerEvent pointer) => Guard.Raise(DragBegin, pointer);
    public void HandleDrag(PointerEvent pointer) => Guard.Raise(Drag, pointer);
    public void HandleEndDrag(PointerEvent pointer) => Guard.Raise(DragEnd, pointer);
}
