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
    private readonly SKSurface _surface;
    private readonly Renderer _renderer = new();

    /// <summary>A window of half the game's size draws faster; one of its full size leaves the cache less room.</summary>
    public PaintedWindow(int width = 540, int height = 960)
    {
        _surface = SKSurface.Create(new SKImageInfo(width, height));
        RasterCache.Shared.WorksInBackground = true;
    }

    /// <summary>Plays on, and then waits for the pictures still being made only if it <paramref name="lingers"/>.</summary>
    public void Play(GameDriver game, int frames, bool lingers = true)
    {
        for (var frame = 0; frame < frames; frame++)
            Draw(game);
        while (lingers && RasterCache.Shared.IsBusy)
            Thread.Sleep(5);
    }

    /// <summary>
    /// Starts a game on its first screen or the named scene, drawing each frame from the first until one has every picture that it draws: so the
    /// window holds a new scene back.
    /// </summary>
    public GameDriver StartHeld(PreparedSave save, string? scene = null)
    {
        var held = true;
        var game = new GameDriver { Disk = save.ToDisk(), Options = new() { Scene = scene } };
        game.Stepped += () =>
        {
            if (held)
                _renderer.Draw(_surface.Canvas, _surface.Canvas.DeviceClipBounds);
        };
        game.Start();
        while (RasterCache.Shared.Missing > 0)
            game.Step();
        held = false;
        return game;
    }

    /// <summary>
    /// Plays on, failing for each frame in which a picture that is drawn, or that an image in <paramref name="shown"/> shows,
    /// has no pixels yet.
    /// </summary>
    public void AssertWhole(GameDriver game, int frames, Func<IEnumerable<SceneObject>> shown)
    {
        var gaps = new List<string>();
        for (var frame = 0; frame < frames; frame++)
        {
            Draw(game);
            if (RasterCache.Shared.Missing > 0)
                gaps.Add($"{RasterCache.Shared.Missing} pictures drawn in frame {frame}, first {RasterCache.Shared.FirstMissing}");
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
