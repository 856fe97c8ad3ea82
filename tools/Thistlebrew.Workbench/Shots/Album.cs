using SkiaSharp;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The folder that shots are saved in.</summary>
public sealed class Album(string folder)
{
    private const float ScreenScale = 2 / 3f;

    private readonly Renderer _renderer = new();

    public int Count { get; private set; }

    /// <summary>The name of the shot being taken.</summary>
    internal string ShotName { get; set; } = "";

    /// <summary>Saves the running game's screen, and fails if a text on it does not fit.</summary>
    public void Snap(string suffix = "")
    {
        SnapAsItIs(suffix);
        if (SceneTree.FindAll<Label>().Find(label => label is { IsRunning: true, Text: not "", Overflows: true }) is { } clipped)
            throw new GameFault($"\"{clipped.Text}\" does not fit {clipped.Object}");
    }

    public void SnapAsItIs(string suffix = "")
    {
        var size = Screen.Whole.Size * ScreenScale;
        Draw((int)size.X, (int)size.Y, canvas => _renderer.Draw(canvas, canvas.DeviceClipBounds), suffix);
    }

    /// <summary>Saves a free drawing, such as a contact sheet.</summary>
    public void Draw(int width, int height, Action<SKCanvas> draw, string suffix = "")
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Black);
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var file = File.Create(Path.Combine(folder, suffix == "" ? $"{ShotName}.png" : $"{ShotName}-{suffix}.png"));
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        Count++;
    }
}
