using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Fitters;

/// <summary>Makes its object as large as the screen.</summary>
public sealed class ScreenFitter : Behaviour
{
    protected override void HandleCreated() => Object.Size = Screen.Size;
}
