using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Fitters;

/// <summary>Anchors its object to the part of the screen that nothing of the device covers.</summary>
public sealed class SafeAreaFitter : Behaviour
{
    protected override void HandleCreated() =>
        (Object.AnchorMin, Object.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
}
