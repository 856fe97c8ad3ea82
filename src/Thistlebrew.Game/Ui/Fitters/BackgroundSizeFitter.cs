using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Fitters;

/// <summary>Enlarges a background that is narrower than the screen, keeping its shape.</summary>
public sealed class BackgroundSizeFitter : Behaviour
{
    protected override void HandleCreated()
    {
        if (Object.Size.X is > 0 and < Screen.Width)
            Object.Size *= Screen.Width / Object.Size.X;
    }
}
