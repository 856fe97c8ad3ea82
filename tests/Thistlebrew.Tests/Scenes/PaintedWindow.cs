using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes;

/// <summary>
/// Draws the game as the window does: pictures are made off the main thread, and what nothing draws is dropped in time.
/// Start it before the game, so that the scene is built with pictures made in the background.
/// </summary>
public sealed class PaintedWindow : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(540, 960));
    private readonly Renderer _renderer = new();

    public PaintedWindow() => RasterCache.Shared.WorksInBackground = true;

    /// <summary>Plays on, and then waits for the pictures still being made only if it <paramref name="lingers"/>.</summary>
    public void Play(GameDriver game, int frames, bool lingers = true)
    {
        for (var frame = 0; frame < frames; frame++)
            Draw(game);
        while (lingers && RasterCache.Shared.IsBusy)
            Thread.Sleep(5);
    }

    /// <summary>Plays on, failing for each frame in which an image in <paramref name="shown"/> has no pixels to show.</summary>
    public void AssertWhole(GameDriver game, int frames, Func<IEnumerable<SceneObject>> shown)
    {
        var gaps = new List<string>();
        for (var frame = 0; frame < frames; frame++)
        {
            Draw(game);
            gaps.AddRange(shown().SelectMany(part => part.AllBelow<Image>())
                .Where(image => image is { IsRunning: true, Picture.IsReady: false })
                .Select(image => $"{image.Picture} in frame {frame}"));
        }
        Assert.Empty(gaps);
    }

    public void Dispose()
    {
        RasterCache.Shared.WorksInBackground = false;
        _surface.Dispose();
    }

    private void Draw(GameDriver game)
    {
        game.Step();
        _renderer.Draw(_surface.Canvas, _surface.Canvas.DeviceClipBounds);
    }
}
