/*
 * Holds one action at a time: SetAction replaces the previous one, RemoveAction clears it, and a
 * click with none set does nothing.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.Shop;

/// <summary>Relays clicks on its object to an action.</summary>
public sealed class OnPointerDelegator : Behaviour, IPointerClick
{
    private Action? _onPointerClicked;

    public void SetAction(Action action) => _onPointerClicked = action;

    public void RemoveAction() => _onPointerClicked = null;

    public void HandlePointerClick(PointerEvent pointer) => _onPointerClicked?.Invoke();
}
