/*
 * Switches the overlay object off when this behaviour is created; nothing here switches it on
 * again.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Switching;

/// <summary>Has an overlay start hidden.</summary>
public sealed class BlackOverlayController : Behaviour
{
    public required SceneObject Overlay { get; init; }

    protected override void HandleCreated() => Overlay.Active = false;
}
