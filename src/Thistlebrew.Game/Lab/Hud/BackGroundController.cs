/*
 * Centres one picture behind the level and sizes it once, on creation, from the screen's height
 * and the camera's aspect.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>Hangs a level's picture behind it, wide and tall enough to cover the view.</summary>
public sealed class BackGroundController : Behaviour
{
    public required Image BGImage { get; init; }
    public required Picture Sprite { get; init; }

    protected override void HandleCreated() => ChangeBG();

    private void ChangeBG()
    {
        BGImage.Picture = Sprite;
        FitCameraWidth(Sprite.Size.X / Sprite.Size.Y);
    }

    private void FitCameraWidth(float aspect)
    {
        // If the camera is wider than the picture, the height grows by twice the difference:
        // aspects 2 and 1.5 double it, giving a width of 3 screen heights where 2 are needed.
        var height = Screen.Height * (Math.Max(0, Camera.Aspect - aspect) * 2 + 1);
        BGImage.At(Anchor.Center).Sized(aspect * height, height);
    }
}
