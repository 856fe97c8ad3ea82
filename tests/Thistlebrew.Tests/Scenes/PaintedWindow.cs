using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes;

/// <summary>
/// Draws the game as the window does: pictures are made off the main thread, and what nothing draws is dropped in time.
/// Start it before the game, so that the scene is built with pictures made in the background. It starts with none made,
/// as a new process of the game does.
/// </summary>
/// <remarks>
/// It plays far faster than a window, so that in wall time the pictures would have only as many frames to be made in as
/// the machine's load left them. Instead, what the game asks for is made before the next frame that is drawn, however busy
/// the machine: a picture is there if the game asked for it in any frame before, and missing from a frame that asks for
/// it only as it shows it.
/// </remarks>
public sealed class PaintedWindow : IDisposable
{
    // Far longer than the busiest machine takes, so that only a picture that is never made runs into it.
    private static readonly TimeSpan LongestMaking = TimeSpan.FromMinutes(1);

    private readonly SKSurface _surface;
    private readonly Renderer _renderer = new();

    /// <summary>A window of half the game's size draws faster; one of its full size leaves the cache less room.</summary>
    public PaintedWindow(int width = 540, int height = 960)
    {
        _surface = SKSurface.Create(new SKImageInfo(width, height));
        MakeAskedFor();
        RasterCache.Shared.DropAll();
        (RasterCache.Shared.WorksInBackground, RasterCache.Shared.MakesBetweenFrames) = (true, true);
    }

    /// <summary>Plays on, and then has the pictures that it asked for made.</summary>
    public void Play(GameDriver game, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Draw(game);
        MakeAskedFor();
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
                DrawPlayed();
        };
        game.Start();
        while (RasterCache.Shared.Missing > 0)
            game.Step();
        held = false;
        return game;
    }

    /// <summary>
    /// Draws every frame that the game plays from now on, however it is stepped, and tells <paramref name="drawn"/> of each:
    /// for a test that plays through the driver rather than through <see cref="Play"/> and <see cref="AssertWhole"/>.
    /// </summary>
    public void DrawEveryFrame(GameDriver game, Action drawn) => game.Stepped += () => DrawPlayed(drawn);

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

    // Leaves no picture in the making for the tests that come after.
    public void Dispose()
    {
        MakeAskedFor();
        (RasterCache.Shared.WorksInBackground, RasterCache.Shared.MakesBetweenFrames) = (false, false);
        _surface.Dispose();
    }

    private static void MakeAskedFor()
    {
        if (!RasterCache.Shared.MakeAskedFor(LongestMaking))
            throw new TimeoutException($"The pictures asked for are still not made after {LongestMaking.TotalSeconds} s");
    }

    // What the frames before asked for, drawn or not, is made first; what this one asks for before it draws is not.
    private void Draw(GameDriver game)
    {
        MakeAskedFor();
        game.Step();
        _renderer.Draw(_surface.Canvas, _surface.Canvas.DeviceClipBounds);
    }

    private void DrawPlayed(Action? drawn = null)
    {
        _renderer.Draw(_surface.Canvas, _surface.Canvas.DeviceClipBounds);
        drawn?.Invoke();
        MakeAskedFor();
    }
}
