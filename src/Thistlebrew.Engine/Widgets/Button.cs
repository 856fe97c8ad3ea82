using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Widgets;

/// <summary>Turns clicks on its object into an event. Some graphic on or under the object must take the pointer.</summary>
public class Button : Behaviour, IPointerDown, IPointerUp, IPointerClick
{
    public event Action? Clicked;

    /// <summary>Raised when it is pressed, let go, or switched on or off, for whatever shows that.</summary>
    public event Action? LookChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LookChanged?.Invoke();
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            LookChanged?.Invoke();
        }
    }

    /// <summary>Hears clicks until <paramref name="listener"/> is next disabled. Call it when the listener is enabled.</summary>
    public void BindWhileEnabled(Behaviour listener, Action onClick)
    {
        Clicked += onClick;
        listener.UndoOnDisable(() => Clicked -= onClick);
    }

    public void HandlePointerDown(PointerEvent pointer) => IsPressed = Interactable;
    public void HandlePointerUp(PointerEvent pointer) => IsPressed = false;

    public void HandlePointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }

    protected virtual void Click() => Guard.Raise(Clicked);
    protected override void HandleDisabled() => IsPressed = false;
}
