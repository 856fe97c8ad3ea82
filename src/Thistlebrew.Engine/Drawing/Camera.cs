using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object's position.</summary>
public sealed class Camera : Behaviour
{
    public const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 9.6f;

    /// <summary>Screen units in one world unit.</summary>
    public float Zoom => Screen.Height / (2 * HalfHeight);

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Object.Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Center);

    /// <summary>The camera through which an object is seen; none for one that is in screen units.</summary>
    public static Camera? Seeing(SceneObject? target) =>
        target is null ? null : target.Get<Canvas>()?.Camera ?? Seeing(target.Parent);

    /// <summary>Where an object's rectangle is on the screen, through whichever camera sees it.</summary>
    public static Rect ScreenRectOf(SceneObject target) =>
        Seeing(target) is { } camera ? target.WorldRect.Transform(camera.View) : target.WorldRect;

    public Vector2 ToScreen(Vector2 worldPoint) => (worldPoint - Object.Position) * Zoom + Screen.Center;
    public Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Screen.Center) / Zoom + Object.Position;
}
