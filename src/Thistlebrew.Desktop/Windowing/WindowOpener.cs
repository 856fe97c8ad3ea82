using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>
/// Opens a hidden window, drawn with OpenGL where a graphics driver runs it and on the CPU where OpenGL cannot be had or
/// only rasterises in software.
/// </summary>
/// <remarks>It knows nothing of the game, so that a bare window can be opened in just the way the game's is.</remarks>
internal static unsafe class WindowOpener
{
    /// <summary>Must come before the video is started.</summary>
    public static void ChooseVideoDriver()
    {
        // Left to itself, SDL would try every driver, and could settle for one that shows nothing.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
    }

    /// <summary>The window, or null when none can be opened.</summary>
    public static SDL_Window* Open(string title, Size size, out ISurface? surface)
    {
        OpenGlSurface.RequestFormat();
        var handle = Create(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var whyNot = $"because OpenGL cannot be had ({SDL_GetError()})";
        if (handle is not null && OpenGlSurface.TryCreate(handle, out whyNot) is { } openGl)
        {
            surface = openGl;
            return handle;
        }

        // Else SDL would hand the CPU's picture to the window through a renderer of its own, which on an OpenGL in
        // software costs more than drawing the picture did.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_DestroyWindow(handle);
        handle = Create(title, size, 0);
        surface = handle is null ? null : new CpuSurface(handle, whyNot);
        return handle;
    }

    private static SDL_Window* Create(string title, Size size, SDL_WindowFlags flags) => SDL_CreateWindow(
        title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
