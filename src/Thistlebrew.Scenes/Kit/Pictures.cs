using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Fitters;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Images of the pictures in content/art.</summary>
public static class Pictures
{
    /// <summary>A picture at the size at which it was drawn.</summary>
    public static Image Show(string address)
    {
        var picture = Picture.At(address);
        return new Image { Picture = picture }.AsObject(address).Sized(picture.Size.X, picture.Size.Y);
    }

    public static Image Icon(string address, float side) => Show(address).Sized(side);

    /// <summary>A square for a picture that is chosen later.</summary>
    public static Image Blank(float side) => new Image().AsObject().Sized(side);

    /// <summary>
    /// A picture that covers the screen's width, in its own shape, and hides whatever is behind it from the pointer too.
    /// </summary>
    public static Image Backdrop(string address) => Show(address).With(new BackgroundSizeFitter()).Solid();

    /// <summary>Has the pictures of something that is still hidden drawn ahead, so that it appears whole.</summary>
    public static T WithPicturesPrepared<T>(this T node) where T : INode
    {
        foreach (var image in node.AllBelow<Image>())
            image.Picture?.Prepared();
        return node;
    }

    /// <summary>Makes a graphic take the pointer.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.TakesPointer = true;
        return graphic;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
