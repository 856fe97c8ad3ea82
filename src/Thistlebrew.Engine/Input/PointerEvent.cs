using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Input;

/// <summary>
/// One thing that the pointer did, in screen units. Only the primary button or the first finger reaches the game.
/// </summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it has moved since the last event of this drag.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A <see cref="Behaviour"/> that hears the pointer go down on its object or on one under it.</summary>
public interface IPointerDown
{
    void HandlePointerDown(PointerEvent pointer);
}

/// <summary>A behaviour that hears the end of a press that began on its object.</summary>
public interface IPointerUp
{
    void HandlePointerUp(PointerEvent pointer);
}

/// <summary>A behaviour that hears a press and release on its object.</summary>
public interface IPointerClick
{
    void HandlePointerClick(PointerEvent pointer);
}

/// <summary>A behaviour that hears drags that begin on its object.</summary>
public interface IPointerDrag
{
    void HandleBeginDrag(PointerEvent pointer) { }
    void HandleDrag(PointerEvent pointer);
    void HandleEndDrag(PointerEvent pointer) { }
}

/// <summary>A behaviour that the mouse wheel scrolls.</summary>
public interface IPointerWheel
{
    /// <summary>Hears the wheel turn: positive notches are away from the user.</summary>
    void HandleWheel(float notches);
}
