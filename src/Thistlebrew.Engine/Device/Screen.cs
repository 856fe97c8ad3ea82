using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Device;

/// <summary>The one screen that the game sees, whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>The height of a strip under the screen, at negative y. The picture shrinks to make room for it.</summary>
    public static float FooterHeight { get; set; }

    public static Rect Footer => new(new(0, -FooterHeight), new(Width, 0));

    /// <summary>All that the window shows: the screen and its footer.</summary>
    public static Rect Whole => new(Footer.Min, Size);

    /// <summary>A window has no notches, so all of the screen is safe.</summary>
    public static Rect SafeArea => Area;

    /// <summary>The screen point for a point of a picture, which is measured from the top left.</summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x, Height - y);
}
