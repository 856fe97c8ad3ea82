/*
 * Passes its address to the device's OpenUrl at each click received while enabled.
 */
using Thistlebrew.Engine;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>Opens a web address.</summary>
public sealed class UrlRooterButtonBehaviour : ButtonBehaviour
{
    public required Uri Url { get; init; }

    protected override void OnClick() => App.Device.OpenUrl(Url);
}
