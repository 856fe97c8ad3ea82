/*
 * Sets its container active at each click that the inherited binding delivers while enabled.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>Activates an object.</summary>
public class OpenButtonBehaviour : ButtonBehaviour
{
    public required SceneObject Container { get; init; }

    protected override void OnClick() => Container.Active = true;
}
