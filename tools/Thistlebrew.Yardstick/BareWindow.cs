using System.Drawing;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Svg.Skia;
using Thistlebrew.Desktop.Windowing;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Thistlebrew.Yardstick;

/// <summary>
/// A window opened as the game opens its own, showing one SVG and nothing else: what the game's start and memory are
/// measured against.
/// </summary>
internal sealed unsafe class BareWindow : IDisposable
{
    private readonly SDL_Window* _handle;
    private readonly ISurface _surface;

    private BareWindow(SDL_Window* handle, ISurface surface)
    {
        _handle = handle;
        _surface = surface;
    }

    public static BareWindow Open(Size size)
    {
        WindowOpener.ChooseVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"There is no display: {SDL_GetError()}");
        var handle = WindowOpener.Open("Yardstick", size, out var surface);
        if (surface is null)
            throw new InvalidOperationException($"No window can be opened: {SDL_GetError()}");
        SDL_ShowWindow(handle);
        return new(handle, surface);
    }

    /// <summary>Shows the picture, says so once on the console, and shows it again whenever the window asks.</summary>
    public void ShowUntilQuit(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not SVG");
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        Draw(picture);
        Console.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} Showing {file} drawn with {_surface.Name} {_surface.Reason}");
        SDL_Event next;
        while (SDL_WaitEvent(&next) && next.Type != SDL_EVENT_QUIT)
        {
            if (next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                Draw(picture);
        }
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    // The runtime would end the process at once; this lets it close its window first.
    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Draw(SKPicture picture)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        var canvas = _surface.BeginFrame(new(Math.Max(1, width), Math.Max(1, height)));
        canvas.Clear(SKColors.Black);
        var scale = SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture, in scale);
        _surface.EndFrame(show: true);
    }
}
